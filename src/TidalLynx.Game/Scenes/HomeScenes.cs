/*
 * Builds the launch screen, the home screen, the "More" index and an earlier home, as trees of
 * scene objects with the components that drive them. SceneList holds the four public methods as
 * delegates and calls one with a fresh Page when its recipe runs; they keep no state of their own.
 * The tree and the components share instances: a label or panel placed in the layout is the same
 * object that a component is given. Launch and Home build their Scene directly, while More and
 * EarlierHome go through Page.Framed, which adds the top bar and the navigator.
 */
using TidalLynx.Game.Advertising;
using TidalLynx.Game.Home;
using TidalLynx.Game.Launch;
using static TidalLynx.Game.Scenes.Layout;

namespace TidalLynx.Game.Scenes;

internal static class HomeScenes
{
    public static Scene Launch(Page page)
    {
        var links = new SocialLinks2();
        var content = Scrolling(
            SceneList.Launch,
            Spacer(),
            new Picture(Pictures.Logo, 184),
            new Label(GameApp.Title, TextStyle.Display) { Centred = true },
            Caption("A kind word and a little puzzle"),
            Spacer(),
            Card(Space.Tiny, SocialButtons(links)));
        content.Attach(new SafeArea());
        return new Scene(new Panel(Arrangement.Layers, content)).With(new SplashController(), links);
    }

    public static Scene Home(Page page)
    {
        var backdrop = new Image();
        var date = new Label(style: TextStyle.Caption) { Grow = 1 };
        var speed = new Slider("Colour speed", 0.1f, 5) { Value = 1, Grow = 1 };
        // One panel goes to two places: the exit manager holds it as goodbyePanel, and the tree
        // holds it as the last layer. A second call to Goodbye would give the manager a panel that
        // is not in the scene.
        var goodbye = Goodbye();
        var greeter = new HomeScreenManager2 { affirmationDisplay = new Label(style: TextStyle.Large) };
        var exit = new AppExitManager2 { goodbyePanel = goodbye };
        var links = new SocialLinks();
        var ads = new AdManager6();

        // The query is lazy, so the buttons are made when Pairs runs through it, and a second run
        // would make new ones. Four entries have a HomeTile, which gives two rows; a fifth would
        // share its row with a spacer.
        var tiles = SceneList.All.Where(entry => entry.HomeTile is not null).Select(entry => page.ButtonTo(entry.Name, ButtonStyle.Tile, entry.HomeTile));
        var content = Scrolling(
            SceneList.Home,
            Ornament(Pictures.Logo, 168),
            Card(
                greeter.affirmationDisplay,
                Row(date, new Button("Another", ButtonStyle.Modest).Does(greeter.GenerateRandomAffirmation))),
            Card(Space.Small,
            [
                .. Pairs(tiles),
                EvenRow(
                    page.ButtonTo(SceneList.More, ButtonStyle.Plain, Pictures.More),
                    new Button("Exit", ButtonStyle.Plain, Pictures.Exit).Does(exit.TriggerExitSequence)),
            ]),
            new Panel(
                Arrangement.Column,
                new Panel(Arrangement.Row, new Label(speed.Name, TextStyle.Caption), speed) { Gap = Space.Medium, Padding = Space.Tiny },
                AdScenes.ShowButtons(ads, ButtonStyle.Modest),
                SocialButtons(links))
            { Surface = Surface.Card, Padding = Space.Small, Gap = Space.Tiny });
        content.Attach(new SafeArea2());

        // No Framed call here, so the navigator must be listed by hand for the tiles and the
        // "More" button, whose clicks go through it. SafeArea2 sits on the content alone, which
        // leaves the backdrop and the goodbye cover outside it.
        return new Scene(new Panel(Arrangement.Layers, backdrop, content, goodbye)).With(
            page.Navigator,
            greeter,
            new DisplayDate { dateTextComponent = date },
            new DynamicBackground2 { targetBackgroundImage = backdrop, speedSlider = speed },
            exit,
            links,
            ads);
    }

    public static Scene More(Page page)
    {
        // GroupBy keeps the order in which groups first appear in SceneList.All and joins entries
        // of one group even if they are apart. "Number prototypes" has three entries, so its card
        // gets two rows, the second filled up by a spacer.
        var groups = SceneList.All.Where(entry => entry.Group is not null).GroupBy(entry => entry.Group!).Select(group => Card(
        [
            new Label(group.Key, TextStyle.Heading),
            .. Pairs(group.Select(entry => page.ButtonTo(entry.Name, ButtonStyle.Plain))),
        ]));
        return page.Framed(Scrolling("Scenes", groups));
    }

    public static Scene EarlierHome(Page page)
    {
        var backdrop = new Image();
        var greeter = new HomeScreenManager { affirmationDisplay = new Label(style: TextStyle.Title) { Centred = true } };
        var colours = new DynamicBackground { targetBackgroundImage = backdrop };

        // The button starts with this name without reading the flag, so it fits only as long as
        // DynamicBackground starts with changeContinuously true.
        const string Pause = "Pause colours";
        var toggle = new Button(Pause).Does(() => colours.changeContinuously = !colours.changeContinuously);
        var random = new Button("Random colour").Does(() =>
        {
            // The cycle would paint over the new colour in the next frame.
            colours.changeContinuously = false;
            colours.SetRandomColorInstantly();
        });
        // NameToggle reads the flag instead of flipping the name, so it has to run after the
        // click's action has changed the flag. That is why it is added after Does, and why one
        // method serves both buttons.
        toggle.Clicked += NameToggle;
        random.Clicked += NameToggle;

        return page.Framed(backdrop, Scrolling(
            "Theme",
            Ornament(Pictures.Logo, 168),
            Card(Space.Large, Caption("Today's theme"), greeter.affirmationDisplay),
            Card(Space.Small, new Button("Another theme", ButtonStyle.Primary).Does(greeter.GenerateRandomAffirmation), EvenRow(toggle, random))))
            .With(greeter, colours);

        void NameToggle() => toggle.Name = colours.changeContinuously ? Pause : "Cycle colours";
    }

    /// <summary>
    /// Takes the base type so that Launch can pass a SocialLinks2 and Home a SocialLinks. The
    /// caller still has to add the same object to its scene.
    /// </summary>
    private static Panel SocialButtons(SocialPageOpener links) => EvenRow(
        new Button("YouTube", ButtonStyle.Badge, Pictures.Video).Does(links.OpenYouTube),
        new Button("Instagram", ButtonStyle.Badge, Pictures.Photo).Does(links.OpenInstagram),
        new Button("Facebook", ButtonStyle.Badge, Pictures.People).Does(links.OpenFacebook),
        new Button("Snapchat", ButtonStyle.Badge, Pictures.Chat).Does(links.OpenSnapchat));

    /// <summary>
    /// Starts inactive and only describes the farewell; closing is left to the exit manager. The
    /// spacers at both ends share the spare room, which keeps the text in the middle.
    /// </summary>
    private static Panel Goodbye() => new(
        Arrangement.Column,
        Spacer(),
        new Picture(Pictures.Heart, 128),
        new Label("Goodbye!", TextStyle.Display) { Centred = true },
        new Label("Thank you for playing. See you soon.") { Centred = true },
        Caption("The app closes in a few seconds."),
        Spacer())
    { Surface = Surface.Cover, Padding = Space.Huge, Gap = Space.Medium, IsActive = false };
}
