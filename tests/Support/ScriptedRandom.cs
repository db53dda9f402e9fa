namespace TidalLynx.Tests.Support;

/// <summary>Gives the scripted numbers in turn, and a seeded sequence after them.</summary>
public sealed class ScriptedRandom(int[] draws) : Random(1)
{
    private readonly Queue<int> script = new(draws);

    /// <summary>The range of every draw so far.</summary>
    public List<(int Min, int Max)> Ranges { get; } = [];

    public override int Next(int minValue, int maxValue)
    {
        Ranges.Add((minValue, maxValue));
        if (!script.TryDequeue(out var draw))
        {
            return base.Next(minValue, maxValue);
        }

        Assert.InRange(draw, minValue, maxValue - 1);
        return draw;
    }
}
