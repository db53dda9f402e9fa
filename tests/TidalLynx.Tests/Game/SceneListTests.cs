/*
 * Checks the scene list as a whole: no concrete component may be left unplaced, and the scenes
 * must form a tree of buttons below the home scene. Opening scenes can redirect the console, so
 * the class restores it through its base.
 */
using TidalLynx.Game.Scenes;

namespace TidalLynx.Tests.Game;

public class SceneListTests : RestoringTheConsole
{
    [Fact]
    public void Every_component_stands_in_a_scene()
    {
        var placed = SceneList.All.SelectMany(entry => Player.In(entry.Name).Stage.ActiveScene!.Root.ComponentsInTree());
        // Types are compared exactly, so a component that is used just as a base class must be
        // abstract or stand in a scene itself.
        var all = typeof(SceneList).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);

        Assert.Empty(all.Except(placed.Select(component => component.GetType())));
    }

    [Fact]
    public void Every_scene_after_launch_is_reached_from_home_by_buttons_and_leads_back()
    {
        var player = Player.In(SceneList.Home);
        // Launch is entered by hand because no button is expected to lead there, and home because
        // the walk starts from it.
        var reached = new List<string> { SceneList.Launch, SceneList.Home };

        Explore(SceneList.Home);

        // The list keeps duplicates, so a scene with two ways in would be added twice and fail
        // here.
        Assert.Equal(SceneList.All.Select(entry => entry.Name).Order(), reached.Order());
        Assert.Empty(player.World.Errors);

        void Explore(string scene)
        {
            // Names are copied to a list first, since pressing a button may replace the scene
            // being enumerated. Back is skipped because following it would send the recursion
            // round in circles.
            foreach (var button in player.All<Button>().Select(button => button.Name).Where(name => name is not ("Back" or "Exit")).ToList())
            {
                if (player.Presses(button).Stage.ActiveSceneName is { } next && next != scene)
                {
                    reached.Add(next);
                    Explore(next);
                    // The walk goes on with this scene's next button, so it has to be back here
                    // first.
                    Assert.Equal(scene, player.Presses("Back").Stage.ActiveSceneName);
                }
            }
        }
    }
}
