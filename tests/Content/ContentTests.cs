/*
 * Checks the built content as a whole: templates and scenes, texts and pictures. Three of the
 * tests boot a game through GameDriver, exercise the content and then look at what they collected
 * or at the errors left in the game's log; the picture test needs no game and rasterizes each
 * sprite directly. UnboundFields and Literals gather their findings by reflection and from
 * assembly metadata, so new components and new string literals are picked up without a list to
 * maintain.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using GrabArm.Content;
using GrabArm.Desktop.Rendering;
using GrabArm.Desktop.Text;

namespace GrabArm.Tests;

/// <summary>Checks whatever is in the catalogue, so new content is covered without a new test.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// DeclaredOnly makes UnboundFields see each class's fields once as it climbs the base types;
    /// the private fields of a base class would not show up on the derived type.
    /// </summary>
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// xUnit reads this outside the test's body, where no game has been booted, so the names come
    /// from a freshly built catalogue and not from Catalogue.Current.
    /// </summary>
    public static TheoryData<string> Scenes =>
    [
        .. GameContent.BuildCatalogue().Entries
            .Where(entry => entry.Type == typeof(SceneTemplate) && entry.Name != "Loading")
            .Select(entry => entry.Name),
    ];

    [Fact]
    public void EveryAssetBuildsAndEveryNodePathBinds()
    {
        using var game = GameDriver.Boot();
        Assert.All(Catalogue.Current.Entries, entry =>
        {
            IReadOnlyList<Template> roots = entry.Asset switch
            {
                Template template => [template],
                SceneTemplate scene => scene.Roots,
                _ => [],
            };

            // Hidden, so that no hook runs: most components expect their own scene around them.
            var holder = new Template(entry.Name, roots).Hidden().Create();
            // UnboundFields is lazy: the linking happens while Assert.Empty enumerates, so the
            // holder must still exist here.
            Assert.Empty(holder.AllInTree<Component>().SelectMany(UnboundFields));
            holder.DestroyNow();
        });
        Assert.Empty(game.Log.TakeErrors());
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneStartsByNameAndRunsWithoutAnError(string scene)
    {
        using var game = GameDriver.Boot(new() { Scene = scene });
        game.Wait(1);
        var picture = new DrawList();
        // Drawing follows the wait so that errors raised while drawing also reach the log before
        // it is read.
        game.Runtime.Draw(picture);
        Assert.Empty(game.Log.TakeErrors());
    }

    [Fact]
    public void EveryTextOfTheCodeAndTheTablesHasGlyphs()
    {
        using var game = GameDriver.Boot();
        var tables = TableManager.Instance.tab;
        // A schema's name doubles as the name of the public field of main.Table that holds its
        // rows; a schema without such a field fails here.
        var cells = main.Table.Schemas.SelectMany(schema =>
            ((IEnumerable<main.TableRow>)typeof(main.Table).GetField(schema.Name)!.GetValue(tables)!)
            .SelectMany(row => schema.Columns.SelectMany(column => column.ValuesOf(row))));
        var texts = cells.OfType<string>().Concat(Literals(typeof(GameData).Assembly)).Concat(Literals(typeof(Art).Assembly)).ToList();

        // A text known to be in the code proves that the harvest worked; an empty list would pass
        // the next check.
        Assert.Contains(Loading.RetryText.Chinese, texts);
        // ASCII letters are dropped before the lookup, so a purely ASCII text becomes empty and
        // has nothing to miss.
        Assert.All(texts, text => Assert.Empty(Fonts.MissingFrom(string.Concat(text.Where(letter => !char.IsAscii(letter))))));
    }

    // A broken SVG file raises no error; it only draws nothing.
    [Fact]
    public void EveryPictureDrawsSomethingAndRefersOnlyToWhatItDefines()
    {
        const int Side = 32;
        // The parallel query shares this one rasterizer, so Rasterize has to bear concurrent
        // calls.
        var rasterizer = new SvgRasterizer();
        var faults = Art.Names.AsParallel().Select(Art.Get).SelectMany(sprite =>
        {
            string svg = sprite.Svg;
            // Finds ids used as url(#a) or href="#a". For fill="url(#g1)" the group captures g1,
            // and the picture must then contain id="g1".
            var dangling = Regex.Matches(svg, "(?:url\\(|href=\")#([^)\"]+)").Select(match => match.Groups[1].Value)
                .Distinct()
                .Where(id => !svg.Contains($"id=\"{id}\""))
                .Select(id => $"{sprite} lacks #{id}");
            return rasterizer.Rasterize(sprite, Side, Side).Pixels.Any(channel => channel > 0) ? dangling : [$"{sprite} is blank"];
        });
        Assert.Empty(faults);
    }

    static IEnumerable<string> UnboundFields(Component component)
    {
        NodePath.LinkNode(component);
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(NodePath))))
            {
                if (field.GetValue(component) is null)
                {
                    yield return $"{type.Name}.{field.Name}";
                }
            }
        }
    }

    static List<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        // Walks the heap of string literals: the default handle asks for the first entry, and a
        // nil handle marks the end.
        for (var handle = metadata.GetNextHandle(default(UserStringHandle)); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }

        return literals;
    }
}
