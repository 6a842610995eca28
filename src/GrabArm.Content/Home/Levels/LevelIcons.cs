/*
 * Ties the icon names used for levels to the art that draws them. One table serves both ways to an
 * icon: Register() adds each sprite under "level_map_icon/" and its name, and Named() gives other
 * content code the sprite directly. A new icon needs just a new row.
 */
namespace GrabArm.Content;

/// <summary>The icons that the level table names: mostly what there is to grab in the level.</summary>
sealed class LevelIcons : ContentPack
{
    /// <summary>
    /// The name is the key and the art is the path given to Art.Get or AddSprite. Two names may
    /// share one art, but a name should occur once, since Named() stops at the first match.
    /// </summary>
    static readonly (string Name, string Art)[] Icons =
    [
        (ExcelDataSvc.MysteryIcon, "map/mystery-card"),
        ("farm-apple", "farm/apple"),
        ("farm-orchard", "goals/apple-collection"),
        ("farm-crate", "goals/fruit-case"),
        ("farm-pumpkin", "farm/pumpkin-lantern"),
        ("farm-strawberry", "farm/strawberry"),
        ("farm-radish", "goals/radishes-collection"),
        ("farm-hen", "farm/hen"),
        ("farm-sheep", "farm/sheep"),
        ("seaside-fish", "goals/fish-collection"),
        ("seaside-rubbish", "sea/bag-green"),
        ("seaside-octopus", "sea/octopus"),
        ("seaside-drink", "sea/drink-bottle"),
        ("seaside-bottle", "goals/mystery-bottles"),
        ("seaside-bags", "goals/rubbish-collection"),
        ("seaside-pearl", "goals/sea-bottom"),
        ("school-book", "school/book"),
        ("blocks-cottage", "blocks/model-cottage"),
        ("match-cards", "map/three-cards"),
        ("restaurant-bell", "kitchen/bell"),
        ("seaside-ring", "versus/life-ring"),
        ("restaurant-juicer", "kitchen/juicer"),
        ("site-brick", "site/brick"),
        ("blocks-tree", "blocks/model-tree"),
        ("match-wand", "match/skill-wand"),
        ("site-pipe", "site/pipe"),
        ("restaurant-oven", "kitchen/oven"),
        ("blocks-robot", "blocks/model-robot"),
        ("site-crate", "site/crate"),
        ("restaurant-hat", "kitchen/chef-hat"),
    ];

    /// <summary>
    /// Searches the table from the top; a name that isn't in it throws an InvalidOperationException
    /// from First().
    /// </summary>
    public static Sprite Named(string name) => Art.Get(Icons.First(icon => icon.Name == name).Art);

    protected override void Register()
    {
        foreach (var (name, art) in Icons)
        {
            AddSprite($"level_map_icon/{name}", art);
        }
    }
}
