/*
 * Measures the desktop app without a display and prints the results: the time of a guess with a
 * short and a long log, the time of a scene change, the bytes allocated by stage frames, and
 * memory use over a thousand scene changes. The app builder must be set up first, because each of
 * the four measurements opens windows through Rig and then drives them by direct calls. Results go
 * to the writer saved in report before the first scene loads.
 */
using System.Globalization;
using Avalonia;
using Avalonia.Headless;
using TidalLynx.Bench;
using TidalLynx.Desktop;
using TidalLynx.Game.Home;
using TidalLynx.Game.NumberGames.WithLog;
using TidalLynx.Game.Scenes;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
// With headless drawing off, Skia really renders the frames, so the times include that work. No
// main loop is started, and queued jobs wait until Rig.Draw runs them.
App.Configure().UseHarfBuzz().UseSkia().UseHeadless(new() { UseHeadlessDrawing = false }).SetupWithoutStarting();

// Some scenes take the console for themselves.
var report = Console.Out;
Guesses();
SceneChanges();
Animators();
Memory();

// The two logs take turns, so that a noisy machine slows both alike.
void Guesses()
{
    (Rig Rig, NumberGuessingGame2 Game)[] logs = [FullLog(15), FullLog(1000)];
    // Each round holds two times in the order of logs, the one for 15 rows first. ToList plays the
    // rounds once; without it each median would play all 400 again.
    var rounds = Enumerable.Range(0, 400).Select(_ => logs.Select(log => Guess(log.Rig, log.Game)).ToArray()).ToList();
    var (few, many) = (Median(rounds.Select(round => round[0])), Median(rounds.Select(round => round[1])));
    report.WriteLine($"a guess, submit to laid-out row: {few:F2} ms with 15 rows, {many:F2} ms with 1000 ({many / few:F2} times)");
    Array.ForEach(logs, log => log.Rig.Window.Close());

    static (Rig, NumberGuessingGame2) FullLog(int rows)
    {
        var rig = new Rig("Number game");
        var game = rig.Stage.ActiveScene!.Root.Components.OfType<NumberGuessingGame2>().Single();
        game.maxHistoryLines = rows;
        for (var row = 0; row < rows; row++)
        {
            Guess(rig, game);
        }

        return (rig, game);
    }

    // First a digit count, and from then on a guess that is too low.
    static double Guess(Rig rig, NumberGuessingGame2 game)
    {
        game.myInputBox.Text = "7";
        var time = Rig.Milliseconds(() =>
        {
            game.submitButton.Click();
            rig.LayOutFrame();
        });
        // Drawn after the clock has stopped, so that rendering counts neither in this time nor in
        // the next.
        Rig.Draw();
        return time;
    }
}

void SceneChanges()
{
    var rig = new Rig(SceneList.More);
    var times = SceneList.All
        .Select(entry => (entry.Name, Time: Median(Enumerable.Range(0, 15).Select(_ => Rig.Milliseconds(() => rig.GoTo(entry.Name))))))
        .ToList();
    var slowest = times.MaxBy(scene => scene.Time);
    report.WriteLine($"a scene change, request to drawn frame: {Median(times.Select(scene => scene.Time)):F1} ms, at worst {slowest.Time:F1} ms ({slowest.Name})");
    rig.Window.Close();
}

void Animators()
{
    foreach (var (scene, animator) in new[] { (SceneList.Home, nameof(DynamicBackground2)), ("Earlier home", nameof(DynamicBackground)) })
    {
        const int Frames = 100_000;
        var rig = new Rig(scene);
        RunFrames(); // Long enough for the ads to load.
        // The counter covers this thread alone, so what ad callbacks allocate on theirs is left
        // out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        report.WriteLine($"{Frames} stage frames with {animator}: {bytes} bytes allocated");
        rig.Window.Close();

        void RunFrames()
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                rig.Stage.RunFrame();
            }
        }
    }
}

void Memory()
{
    var rig = new Rig(SceneList.Home);
    for (var change = 1; change <= 1000; change++)
    {
        // Even changes go home and odd ones walk the list: change 1 takes entry 0, change 3 entry
        // 1, and so on, wrapping at the end.
        rig.GoTo(change % 2 == 0 ? SceneList.Home : SceneList.All[change / 2 % SceneList.All.Count].Name);

        // A second frame lets home's ad manager start up.
        rig.LayOutFrame();
        if (change is 100 or 500 or 1000)
        {
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            report.WriteLine($"after {change} scene changes: {heap / 1048576.0:F1} MiB live, {Environment.WorkingSet >> 20} MiB resident");
        }
    }
}

static double Median(IEnumerable<double> values)
{
    // An even count gives the upper of the two middle values: 400 times give sorted[200]. An empty
    // sequence throws.
    double[] sorted = [.. values.Order()];
    return sorted[sorted.Length / 2];
}
