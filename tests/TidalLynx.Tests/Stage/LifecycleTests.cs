/*
 * Checks the order of component hooks, when scene loads and destructions take effect, and how
 * failures are logged without stopping the rest. Probes append their hook calls to a list; Taken
 * joins that list and empties it, so a check sees only what came since the previous one. Building
 * a Player loads the test scene and runs one frame, so the start-up hooks are already recorded
 * when it returns.
 */
using TidalLynx.Stage.Services;

namespace TidalLynx.Tests.Stage;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void Hooks_come_in_order_and_a_load_takes_effect_in_the_next_frame()
    {
        var player = Player.With(new Probe("a", calls), new Probe("b", calls));
        Assert.Equal("a created, a enabled, b created, b enabled, a first, b first, a frame, b frame", Taken());

        // LoadScene only queues the load. The next frame shuts down one component fully before the
        // other and runs no frame hook of the old scene.
        player.Stage.LoadScene("Empty");
        Assert.Equal("Test", player.Stage.ActiveSceneName);
        player.Waits();

        Assert.Equal("a disabled, a destroyed, b disabled, b destroyed", Taken());
        Assert.Equal(1, player.Stage.ActiveSceneIndex);
    }

    [Fact]
    public void A_component_on_an_inactive_object_rests_and_has_only_one_first_frame()
    {
        var root = new SceneObject { IsActive = false };
        var player = Player.With(new World(), root, new Probe("a", calls));
        Assert.Equal("a created", Taken());

        // Round one gives enabled, first and frame, round two only disabled, and round three
        // enabled and frame, as the first-frame hook is not repeated.
        foreach (var isActive in new[] { true, false, true })
        {
            root.IsActive = isActive;
            player.Waits();
        }

        Assert.Equal("a enabled, a first, a frame, a disabled, a enabled, a frame", Taken());
    }

    [Fact]
    public void A_destroyed_object_counts_until_the_frame_ends_and_dies_once()
    {
        var child = new SceneObject();
        child.Attach(new Probe("a", calls));
        var root = new Panel(Arrangement.Column, child);
        var player = Player.With(new World(), root);

        // The second request must not destroy the child twice. The child still gets its frame hook
        // in the frame that ends with its removal, and the further frame shows that nothing
        // follows.
        player.Stage.DestroyAtFrameEnd(child);
        player.Stage.DestroyAtFrameEnd(child);
        Assert.Single(root.Children);
        player.Waits().Waits();

        Assert.Empty(root.Children);
        Assert.False(child.IsAlive);
        Assert.EndsWith("a frame, a disabled, a destroyed", Taken());
    }

    [Fact]
    public void An_unknown_scene_is_one_error_line_and_the_scene_stays()
    {
        var player = Player.With();

        // The stage holds two scenes, 0 and 1, so -1 and 2 fall just outside the range.
        player.Stage.LoadScene("Nowhere");
        player.Stage.LoadScene(-1);
        player.Stage.LoadScene(2);
        player.Waits();

        Assert.Equal(3, player.World.Errors.Count);
        Assert.Equal("Test", player.Stage.ActiveSceneName);
    }

    [Fact]
    public void A_failing_hook_or_handler_is_logged_and_the_others_still_run()
    {
        var button = new Button("Go").Does(() => throw new InvalidOperationException("click")).Does(() => calls.Add("clicked"));
        // This probe writes to a list of its own, so calls holds only lines from b and the button.
        // It is set to fail after the start-up frame has passed.
        var failing = new Probe("a", []);
        var player = Player.With(new World(), button, failing, new Probe("b", calls));
        (player.ExpectsExceptions, failing.Fails) = (true, true);
        calls.Clear();

        player.Presses("Go");

        Assert.Equal("clicked, b frame", Taken());
        Assert.Equal(2, player.World.Errors.Count);
        Assert.All(player.World.Errors, line => Assert.DoesNotContain('\n', line));
    }

    [Fact]
    public void The_log_passes_only_main_thread_lines_to_its_subscribers()
    {
        var world = new World();
        var log = world.Services.Log;
        // Throws only for the error line, which the subscriber added after it must still receive.
        log.MessageLogged += (_, _, type) => _ = type == LogType.Error ? throw new InvalidOperationException() : 0;
        log.MessageLogged += (message, _, _) => calls.Add(message);

        log.Info("main");
        world.Ads.Start(() => log.Info("other"));
        world.ReleaseCallbacks();
        log.Error("bad");

        Assert.Equal(["main", "other"], world.Output);
        Assert.Equal("bad", world.Errors[0]);
        Assert.Equal("main, bad", Taken());
    }

    [Theory]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(UnauthorizedAccessException))]
    public void A_line_that_cannot_be_written_still_reaches_the_subscribers(Type failure)
    {
        var log = new Log(new BrokenWriter(failure), new BrokenWriter(failure));
        log.MessageLogged += (message, _, _) => calls.Add(message);

        log.Info("good");
        log.Error("bad");

        Assert.Equal("good, bad", Taken());
    }

    private string Taken()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class BrokenWriter(Type failure) : StringWriter
    {
        /// <summary>
        /// Makes the failure through its parameterless constructor, so the type must be an
        /// exception that has one.
        /// </summary>
        public override void WriteLine(string? value) => throw (Exception)Activator.CreateInstance(failure)!;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public bool Fails { get; set; }

        protected override void OnCreated() => calls.Add(name + " created");

        protected override void OnEnabled() => calls.Add(name + " enabled");

        protected override void OnFirstFrame() => calls.Add(name + " first");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing frame adds nothing to
        /// the list.
        /// </summary>
        protected override void OnFrame() => calls.Add(Fails ? throw new InvalidOperationException("frame") : name + " frame");

        protected override void OnDisabled() => calls.Add(name + " disabled");

        protected override void OnDestroyed() => calls.Add(name + " destroyed");
    }
}
