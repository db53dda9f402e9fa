using TidalLynx.Ads;
using TidalLynx.Game;
using TidalLynx.Stage.Markup;

namespace TidalLynx.Tests;

/// <summary>Plays a scene through its widgets. A frame follows every action, and an exception in the app fails the test.</summary>
internal sealed class Player
{
    private Player(World world, SceneStage stage, string scene)
    {
        (World, Stage) = (world, stage);
        stage.LoadScene(scene);
        Waits();
    }

    public World World { get; }

    public SceneStage Stage { get; }

    public bool ExpectsExceptions { get; set; }

    public InputField Field => All<InputField>().Single();

    public string[] RawRows => [.. All<RowList>().Single().Children.Cast<Label>().Select(row => row.Text)];

    public string[] Rows => [.. RawRows.Select(RichText.PlainText)];

    public string LastRow => Rows[^1];

    /// <summary>The names of the pictures in each row, with a blank between them.</summary>
    public string[] RowPictures =>
        [.. RawRows.Select(row => string.Join(' ', RichText.Parse(row).SelectMany(line => line.Runs).Select(run => run.Picture).OfType<string>()))];

    /// <summary>The plain text of every label that shows.</summary>
    public string Screen => string.Join('\n', All<Label>().Select(label => RichText.PlainText(label.Text)));

    /// <summary>In one of the app's own scenes.</summary>
    public static Player In(string scene, int[]? draws = null, string culture = "en-GB", string? directory = null) =>
        In(scene, new World(draws, culture), directory: directory);

    public static Player In(string scene, World world, IAdService? ads = null, string? directory = null) =>
        new(world, GameApp.CreateStage(world.Services, ads ?? world.Ads, directory ?? AppContext.BaseDirectory), scene);

    /// <summary>In a scene of the test's own, from which the scene "Empty" can be loaded.</summary>
    public static Player With(World world, SceneObject root, params Component[] components)
    {
        SceneRecipe[] scenes = [new("Test", () => new Scene(root).With(components)), new("Empty", () => new Scene(new SceneObject()))];
        return new Player(world, new SceneStage(scenes, world.Services), "Test");
    }

    public static Player With(params Component[] components) => With(new World(), new SceneObject(), components);

    public IEnumerable<T> All<T>() => Stage.ActiveScene!.Root.Tree().Where(node => node.IsShown).OfType<T>();

    public T The<T>() => Stage.ActiveScene!.Root.ComponentsInTree().OfType<T>().Single();

    public Dropdown List(string name) => All<Dropdown>().Single(list => list.Name == name);

    /// <summary>Types each entry and presses Enter.</summary>
    public Player Submits(params IEnumerable<string> entries)
    {
        foreach (var entry in entries)
        {
            Types(entry).Field.Submit();
            Waits();
        }

        return this;
    }

    public Player Types(string text)
    {
        Field.FocusGranted();
        Field.Text = text;
        return this;
    }

    public Player Presses(string button)
    {
        All<Button>().Single(candidate => candidate.Name == button).Click();
        return Waits();
    }

    public Player Picks(string list, string entry)
    {
        var index = List(list).Options.FindIndex(option => RichText.PlainText(option.Text) == entry);
        Assert.True(index >= 0, $"{list} does not offer {entry}.");
        List(list).Pick(index);
        return Waits();
    }

    /// <summary>The object is gone once the frame has ended.</summary>
    public Player Loses(SceneObject target)
    {
        Stage.DestroyAtFrameEnd(target);
        return Waits();
    }

    public Player GoesTo(string scene)
    {
        Stage.LoadScene(scene);
        return Waits();
    }

    /// <summary>Lets real time pass, then runs one frame.</summary>
    public Player Waits(double seconds = 0)
    {
        World.Time.Advance(TimeSpan.FromSeconds(seconds));
        Stage.RunFrame();
        Assert.DoesNotContain(World.Errors, line => !ExpectsExceptions && line.Contains("Exception: ", StringComparison.Ordinal));
        return this;
    }

    /// <summary>Lets the ad service and a queueing manager answer each other until both are quiet.</summary>
    public Player WaitsForAds()
    {
        for (var round = 0; round < 3; round++)
        {
            World.ReleaseCallbacks();
            Waits();
        }

        return this;
    }
}
