/*
 * Builds the blackboard with its chains and four alternative boards: a count, a list of colours, a
 * weight and an answer. The boards lie on top of each other at the canvas's centre and start
 * hidden, so one is meant to be seen at a time. Texts such as txtNeedCount are left empty and the
 * colour slots have no art yet; code that finds them by name fills them in. TrailsCamera moves the
 * whole object sideways with the view.
 */
namespace GrabArm.Content;

/// <summary>
/// The blackboard that states a restaurant level's goal. Its canvas is in world units, as the game sizes its pictures in those;
/// what is made for pages is scaled down to match.
/// </summary>
static class GoalBoard
{
    const float Width = 7.8f;
    const float Middle = 13.7f;
    const float PerUnit = Sprite.PixelsPerUnit;
    /// <summary>
    /// One slot is built for each possible colour, in two rows of five. More colours than this
    /// would find no slot.
    /// </summary>
    const int MostColours = 10;
    const int MostEquations = 4;

    static readonly TextStyle Chalk = Lettering.Heading.Sized(96) with { Fill = Color.Hex(0xfffbe8) };
    /// <summary>
    /// Copied from Chalk, so it has to be declared after it: static fields are set in the order in
    /// which they are written.
    /// </summary>
    static readonly TextStyle YellowChalk = Chalk with { Fill = Palette.Gold };

    // It hangs above the juicer and the robot, and travels along the ceiling so that it is never out of sight.
    public static Template Template() => Node("FoodChallenge",
        Node("Canvas", Count(), Colours(), Weight(), Answer())
            .With<Canvas>(static canvas => (canvas.FillsScreen, canvas.Order) = (false, Depth.Near + 2)),
        Chain(-2.8f),
        Chain(2.8f)).At(0, Middle).With<TrailsCamera>();

    static Template Count() => Board("Food01", 4.6f,
        Fruit("farm/apple", -1.5f, 0.75f),
        Fruit("fruit/grapes", 1.5f, 0.75f),
        Fruit("fruit/pear", 0, 0.85f),
        Writing("txtNeedCount", "", YellowChalk.Sized(120), 6.6f).At(0, -0.95f));

    /// <summary>
    /// The slots are numbered from 1, and the number is both the node's name and the text under the
    /// ball. A last row with fewer than five slots is centred, so an order of seven shows five
    /// above two.
    /// </summary>
    static Template Colours() => Board("Food02", 5.6f,
        Writing("title", Words("冰淇淋订单", "Ice-cream order"), YellowChalk.Sized(72), 6.6f).At(0, 1.85f),
        Node("grid", Enumerable.Range(1, MostColours).Select(static number =>
                Node($"slot{number}", Picture("ball").At(0, 0.3f), Writing("place", $"{number}", Chalk.Sized(70), 1.1f).At(0, -0.8f))))
            .At(0, -0.55f).Scaled(0.82f).With<GridLayout>(static grid => (grid.Columns, grid.CentersShortRow) = (5, true)));

    /// <summary>
    /// Later pictures cover earlier ones, so the pan comes after the fruit to hide its lower edge.
    /// The platter's dish is last for the same reason.
    /// </summary>
    static Template Weight() => Board("Food03", 4.6f,
        Picture("scale", "kitchen/scale").Size(2.9f, 0.8f).At(0, 0.2f),
        Fruit("fruit/peach", -0.5f, 1.15f).Scaled(0.7f),
        Fruit("fruit/lemon", 0.45f, 1.1f).Scaled(0.7f),
        Picture("pan", "kitchen/scale-pan").Size(3.2f, 1).At(0, 0.95f),
        Writing("txtNeedWeight", "", YellowChalk.Sized(104), 6.8f).At(0, -1.05f));

    /// <summary>
    /// Holds two alternatives on one board, equations in target01 and the platter in target02. Four
    /// rows at a pitch of 1.27 take up 5.08 of the board's height of 6.
    /// </summary>
    static Template Answer() => Board("Food04", 6,
        Node("target01", Enumerable.Range(1, MostEquations).Select(static number =>
                Node($"equation{number}",
                    Side("form01").At(-2.5f, 0),
                    Writing("equals", "=", YellowChalk, 1),
                    Side("form02").At(1.3f, 0))))
            .With<GridLayout>(static rows => rows.Pitch = new(Width, 1.27f)),
        Platter().Named("target02"));

    /// <summary>The answer of the picture levels.</summary>
    static Template Platter() => Node("platter",
        Writing("title", Words("今日果盘", "Today's platter"), YellowChalk.Sized(72), 6.6f).At(0, 1.95f),
        Node("fruit",
            Fruit("fruit/orange", -1.65f, 0).Turned(10),
            Fruit("fruit/grapes", -0.55f, 0.08f),
            Fruit("fruit/orange", 0.58f, 0.02f).Turned(-6),
            Fruit("fruit/pear", 1.66f, 0.04f).Turned(-8)).Scaled(1.3f).At(0, -0.1f),
        Picture("dish", "kitchen/platter").Size(6.8f, 1.8f).At(0, -1.3f));

    static Template Side(string name) => Node(name, Picture("Image"), Writing("num", "", Chalk.Sized(84).Left(), 1.5f).At(1.45f, 0));

    /// <summary>
    /// The slate is sized in page pixels and then shrunk by the same factor, so it ends up Width by
    /// height in world units. The hat's place follows from the size: on a board 4.6 high it sits at
    /// (-3.65, 2.55), over the top left corner.
    /// </summary>
    static Template Board(string name, float height, params IEnumerable<Template> content) => Node(name,
            Picture("slate", "kitchen/board").Size(Width * PerUnit, height * PerUnit).Scaled(1 / PerUnit),
            Picture("hat", "kitchen/chef-hat").Size(1.5f, 1.3f).At(0.25f - Width / 2, height / 2 + 0.25f).Turned(22))
        .Add(content).Hidden();

    /// <summary>
    /// The width is given in world units, but the style's size stays in page pixels. The line box
    /// is half as high again as the letters, so size 120 gets 180 pixels before the scaling.
    /// </summary>
    static Template Writing(string name, Words words, TextStyle style, float width) =>
        Text(name, words, style).Size(width * PerUnit, style.Size * 1.5f).Scaled(1 / PerUnit);

    static Template Fruit(string art, float x, float y) => Icon(art, 1.5f).At(x, y);

    static Template Chain(float x) => Prop("kitchen/chain", Depth.Near).Tiled(0.3f, 9).At(x, 6.5f);
}
