/*
 * Throws random but repeatable input at the scenes to find crashes and dead ends. Each visit loads
 * the next scene, performs 25 actions through Act, and must then get back to the home scene with
 * Escape alone. Exceptions in the log are not checked here: disposing of the Desk fails the test
 * if one was written at any time during the run.
 */
using System.Globalization;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using TidalLynx.Game.Scenes;
using static Avalonia.Input.PhysicalKey;

namespace TidalLynx.Desktop.Tests;

/// <summary>Set MONKEY_ACTIONS for a longer run, and MONKEY_SEED for another one.</summary>
public class MonkeyTests
{
    /// <summary>
    /// Mixes plausible guesses with awkward input: blanks, a format placeholder, a number one below
    /// the int range, broken markup, lone surrogates, right-to-left text, control characters, stray
    /// combining marks and very long entries.
    /// </summary>
    private static readonly string[] Entries =
    [
        "3", "7", "a", "b", "e", "yes", "ok", "472", "", " ", "   ", "*", "{0}", "-2147483649",
        "<b><color=#FF", "</color></b><color=red>", "<sprite=\"cool\" index=0>x<sprite=\"none\" index=0>",
        "\uD83D", "\uDE00x\uD83D", "😀", "שלום مرحبا 12 \u202Eabc", "\0\a\t\u001B\u0085\u2028", "e\u0301\u0301\u200D", "\u0301",
        new('9', 5_000), string.Concat(Enumerable.Repeat("<b>* ", 1_000)),
    ];

    /// <summary>
    /// Repeated keys are drawn more often: Tab has 3 chances in 13 and Enter 2.
    /// </summary>
    private static readonly PhysicalKey[] Keys = [Tab, Tab, Tab, Enter, Enter, Space, Escape, ArrowDown, ArrowUp, PageUp, Home, End, Backspace];

    [AvaloniaFact]
    public void No_run_of_actions_logs_an_exception_or_bars_the_way_home()
    {
        var random = new Random(Setting("MONKEY_SEED", 1));
        var scenes = SceneList.All.Select(entry => entry.Name).ToArray();
        using var desk = new Desk(SceneList.Home);

        const int ActionsPerVisit = 25;
        // Visits are never cut short, so the number of actions is rounded up: a setting of 30
        // gives two visits and 50 actions.
        for (var visit = 0; visit * ActionsPerVisit < Setting("MONKEY_ACTIONS", scenes.Length * ActionsPerVisit); visit++)
        {
            desk.Stage.LoadScene(scenes[visit % scenes.Length]);
            desk.Settle();
            for (var action = 0; action < ActionsPerVisit; action++)
            {
                Act(desk, random);
            }

            // An open list, an ad, the scene and "More" each take one Escape; the launch scene takes its time.
            desk.World.Time.Advance(TimeSpan.FromSeconds(3));
            desk.Settle().Press(Escape, Escape, Escape, Escape);
            Assert.Equal(SceneList.Home, desk.Stage.ActiveSceneName);
            // Only the output is dropped; the errors must stay for the check on disposal.
            desk.World.Output.Clear();
        }
    }

    private static void Act(Desk desk, Random random)
    {
        var window = desk.Window;
        var anywhere = new Point(random.NextDouble() * window.ClientSize.Width, random.NextDouble() * window.ClientSize.Height);
        // Back is left out so that a visit seldom ends early, though Escape or a click at a random
        // point may still leave the scene.
        var controls = desk.All<Control>().Where(control => control is Button or ComboBox or ComboBoxItem or Slider or TextBox && Desk.NameOf(control) != "Back").ToArray();
        // A case whose guard fails passes its number on to the next. A 5 types an entry if a text
        // box takes the focus, otherwise clicks a control, and presses a key if there is none.
        switch (random.Next(20))
        {
            case < 8 when desk.All<TextBox>().FirstOrDefault()?.Focus() == true:
                desk.Submit(Entries[random.Next(Entries.Length)]);
                break;
            case < 12 when controls.Length > 0:
                desk.Click(controls[random.Next(controls.Length)]);
                break;
            case < 15:
                desk.Press(Keys[random.Next(Keys.Length)]);
                break;
            case 15:
                desk.Click(anywhere);
                break;
            case 16:
                window.MouseWheel(anywhere, new Vector(0, random.Next(-9, 10)));
                break;
            case 17:
                (window.Width, window.Height) = (random.Next(360, 800), random.Next(600, 900));
                break;
            case 18:
                window.WindowState = WindowState.Minimized;
                desk.Settle();
                window.WindowState = WindowState.Normal;
                break;
            default:
                desk.World.Time.Advance(TimeSpan.FromSeconds(random.NextDouble() * 6));
                break;
        }

        desk.Settle();
    }

    /// <summary>
    /// A value that is set but is not a whole number throws, rather than quietly running with the
    /// default.
    /// </summary>
    private static int Setting(string name, int otherwise) =>
        Environment.GetEnvironmentVariable(name) is { } value ? int.Parse(value, CultureInfo.InvariantCulture) : otherwise;
}
