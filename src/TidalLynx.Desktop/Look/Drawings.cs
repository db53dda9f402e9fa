/*
 * Describes the app's pictures as lists of shapes, which Art draws in order, so a later shape
 * covers an earlier one. Coordinates run right and down from the top left corner of the grid. Of
 * chooses the list by name and builds it anew on each call, with small helpers for the parts that
 * recur: the badge, circles, pictograms and the mascot's head. Art keeps parsed geometry by path
 * text, so equal paths are parsed once however often a list is built.
 */
using Avalonia;
using TidalLynx.Game.Scenes;

namespace TidalLynx.Desktop.Look;

/// <summary>A path on a grid of 64 by 64: a line if it has a width, else a filled area. Without a colour it takes the ink's.</summary>
internal sealed record Shape(uint? Rgb, string Path, double LineWidth = 0, Matrix? Placement = null);

/// <summary>The app's one family of pictures: flat shapes on a round badge, and pictograms of one line width.</summary>
internal static class Drawings
{
    /// <summary>
    /// The colours are red, green and blue in 24 bits without alpha; Art adds full opacity.
    /// </summary>
    private const uint White = 0xFFFFFF;
    private const uint Night = 0x14233B;
    /// <summary>
    /// The cake's base is filled with this too, so a change reaches beyond the mascot.
    /// </summary>
    private const uint Fur = 0xF4BE7C;
    private const uint DarkFur = 0xC47F45;
    private const uint Cream = 0xFFF3DE;
    private const uint Gold = 0xFFD257;
    private const uint Teal = 0x2DD4BF;
    /// <summary>
    /// This is both a badge colour and the fill of a band in the logo, which is listed after the
    /// head and so covers its lower part.
    /// </summary>
    private const uint Sea = 0x0F8F8A;
    private const uint Blue = 0x3F7BE8;
    private const uint Violet = 0x7B61D9;
    private const uint Rose = 0xE2568B;

    /// <summary>Null for a name that has no picture.</summary>
    public static Shape[]? Of(string name) => name switch
    {
        Pictures.Logo =>
        [
            Badge(0x1D4E6E),
            .. Lynx(0.92, 0, -1, OpenEyes(0)),
            new(Sea, "M2.6,44.6 C9,41 13,52 22,51.5 C31,51 34,47 42,48.5 C50,50 54,48 61.4,44.6 A32,32 0 0 1 2.6,44.6Z"),
            new(Teal, "M7,52 C13,49 17,50 23,53.5 C31,58 37,51 44,52 C50,53 52,54.5 57,52 A32,32 0 0 1 7,52Z"),
            new(Teal, Circle(32, 32, 31), 2),
        ],
        Pictures.Thinking =>
        [
            Badge(Violet),
            .. Lynx(0.8, -4, 6, OpenEyes(1.1)),
            new(White, Circle(46.5, 24, 1.5) + Circle(51, 20.5, 2.1) + Circle(47, 12.5, 4.2)),
        ],
        "cool" =>
        [
            Badge(Blue),
            .. Lynx(0.92, 0, 2,
            [
                new(Night, "M17,28 H47 L46,33 C45,38.5 35,38.5 33.5,31.5 H30.5 C29,38.5 19,38.5 18,33Z"),
                new(White, "M21.5,33 L24,30.5 M37,33 L39.5,30.5", 1.2),
            ]),
        ],
        Pictures.Heart => [Badge(Rose), new(White, "M32,49 C9,35 13,18 24,18 C28,18 31,20.5 32,24 C33,20.5 36,18 40,18 C51,18 55,35 32,49Z")],
        "Correct" => [Badge(0x28A745), new(White, "M18,33 L28,43 L46,23", 7)],
        "Not_correct" => [Badge(0xE5484D), new(White, "M22,22 L42,42 M42,22 L22,42", 7)],
        "Champion" =>
        [
            Badge(Sea),
            new(Gold, "M22,20 H14.5 C14,28 18,32 24,32.5 M42,20 H49.5 C50,28 46,32 40,32.5", 3),
            new(Gold, "M21,14 H43 V26 C43,33 39,37 34.5,38.5 V44 H40 V50 H24 V44 H29.5 V38.5 C25,37 21,33 21,26Z"),
            new(White, "M32,18.5 L34,23 L38.8,23.5 L35.2,26.7 L36.2,31.4 L32,29 L27.8,31.4 L28.8,26.7 L25.2,23.5 L30,23Z"),
        ],
        Pictures.Numbers => [Badge(Blue), new(White, "M28,17 L24,47 M40,17 L36,47 M19,26.5 H47 M17,37.5 H45", 5)],
        Pictures.Words => [Badge(Sea), new(White, "M19.5,45 L32,16 L44.5,45 M24,36.5 H40", 5.5)],
        Pictures.Trivia => [Badge(Violet), new(White, "M23,24 C23,12.5 41,12.5 41,24 C41,31 32,30.5 32,37.5", 5.5), new(White, Circle(32, 47.5, 3.5))],
        Pictures.Cake =>
        [
            Badge(Rose),
            new(Fur, "M16,35 H48 V46 Q48,49 45,49 H19 Q16,49 16,46Z"),
            new(White, "M15,34 Q15,29 20,29 H44 Q49,29 49,34 V36 Q44.75,42 40.5,36 Q36.25,42 32,36 Q27.75,42 23.5,36 Q19.25,42 15,36Z"),
            new(White, "M32,29 V22.5", 3),
            new(Gold, "M32,10 C37,15.5 35.5,19.5 32,19.5 C28.5,19.5 27,15.5 32,10Z"),
        ],

        Pictures.Back => Pictogram("M52,32 H12 M29,14 L11,32 L29,50"),
        Pictures.Reload => Pictogram("M51,39 A20,20 0 1 1 49,21.5 M51,8 V23 H36"),
        Pictures.More => Pictogram("M11,11 H26 V26 H11Z M38,11 H53 V26 H38Z M11,38 H26 V53 H11Z M38,38 H53 V53 H38Z"),
        Pictures.Exit => Pictogram("M32,8 V31 M18,17 A21,21 0 1 0 46,17"),
        Pictures.Video => Pictogram("M6,17 H42 V47 H6Z M42,28 L58,19 V45 L42,36"),
        Pictures.Photo => Pictogram("M8,12 H56 V52 H8Z M8,44 L23,29 L37,43 L44,37 L56,47" + Circle(43, 23, 1.5)),
        Pictures.People => Pictogram(Circle(24, 21, 9) + "M6,53 C6,34 42,34 42,53 M43,13 C53,16 53,27 43,30 M49,40 C55,42 58,47 58,53"),
        Pictures.Chat => Pictogram("M8,11 H56 V44 H30 L17,55 V44 H8Z M20,23 H44 M20,33 H35"),
        _ => null,
    };

    /// <summary>
    /// The circle touches all four sides of the grid and leaves the corners empty. It has to come
    /// first in a picture, or it would hide the shapes before it.
    /// </summary>
    private static Shape Badge(uint rgb) => new(rgb, Circle(32, 32, 32));

    /// <summary>
    /// The null colour makes the lines take the ink given to Art.Draw, so one pictogram suits any
    /// surface.
    /// </summary>
    private static Shape[] Pictogram(string path) => [new(null, path, 5.5)];

    /// <summary>
    /// Two half circles are needed, because an arc that ends where it starts draws nothing.
    /// Circle(32, 32, 31) starts at (1, 32), goes 62 to the right and comes back. The leading space
    /// lets the text follow another path, and the invariant culture keeps a decimal comma from
    /// being read as a separator.
    /// </summary>
    private static string Circle(double x, double y, double radius) =>
        FormattableString.Invariant($" M{x - radius},{y} a{radius},{radius} 0 1 0 {2 * radius},0 a{radius},{radius} 0 1 0 {-2 * radius},0Z");

    /// <summary>
    /// A positive glance moves both pupils right and up by the same amount, since y grows
    /// downwards: 1.1 puts the left one at (25.8, 30.9). The pupils come second to lie on the
    /// white.
    /// </summary>
    private static Shape[] OpenEyes(double glance) =>
    [
        new(White, Circle(24.5, 32, 3.6) + Circle(39.5, 32, 3.6)),
        new(Night, Circle(24.7 + glance, 32 - glance, 2.4) + Circle(39.3 + glance, 32 - glance, 2.4)),
    ];

    /// <summary>The mascot's head, scaled about the middle of the grid and then moved.</summary>
    private static IEnumerable<Shape> Lynx(double scale, double right, double down, Shape[] eyes)
    {
        // Listed from back to front, with the eyes last so that a picture can pass its own, as
        // "cool" does. The two Cream circles overlap, their centres being 7.4 apart with radii of
        // 4.8. "F1" selects the nonzero fill rule; under the default even-odd rule the overlap
        // would be a hole.
        Shape[] head =
        [
            new(Night, "M17.5,13 L16.5,7 M46.5,13 L47.5,7", 2),
            new(Cream, "M17,30 L9,44 L16,43 L15,51 L23,47.5 Q32,54 41,47.5 L49,51 L48,43 L55,44 L47,30Z"),
            new(Fur, "M32,19 Q28,19 25.5,20 L17.5,11 Q14,20 16.5,28 Q14,35 16,39 Q22,45 32,45 Q42,45 48,39 Q50,35 47.5,28 Q50,20 46.5,11 L38.5,20 Q36,19 32,19Z"),
            new(DarkFur, "M18.5,16 L23,21.5 L18.5,25Z M45.5,16 L41,21.5 L45.5,25Z"),
            new(DarkFur, "M32,22 V26.5 M28,22.5 L28.7,25.5 M36,22.5 L35.3,25.5", 1.3),
            new(Cream, "F1" + Circle(28.3, 42.5, 4.8) + Circle(35.7, 42.5, 4.8)),
            new(Night, "M29,37.5 H35 L32,41Z"),
            new(Night, "M32,40 V42.5 M27.5,43.5 Q30.5,45.5 32,42.5 Q33.5,45.5 36.5,43.5", 1.1),
            .. eyes,
        ];
        // The matrices apply from left to right: the middle goes to the origin, the head is scaled
        // there, and it moves back with the offset added. With 0.8, -4 and 6, the middle (32, 32)
        // lands on (28, 38) and the point (24.5, 32) on (22, 38).
        var placement = Matrix.CreateTranslation(-32, -32) * Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(32 + right, 32 + down);
        // The eyes are part of the head by now and get the same placement, so callers give them in
        // unscaled grid coordinates.
        return head.Select(shape => shape with { Placement = placement });
    }
}
