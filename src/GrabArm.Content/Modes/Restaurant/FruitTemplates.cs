using static GrabArm.Content.ItemLooks;

namespace GrabArm.Content;

/// <summary>The fruit that the kitchen and the orchard add to the farm's. Flat sides keep it from rolling on a belt.</summary>
sealed class FruitTemplates : ContentPack
{
    protected override void Register()
    {
        AddFruit("Lemon", static fruit => fruit.Bevelled(1.2f, 0.9f, 0.3f));
        AddFruit("Peach", static fruit => fruit.Bevelled(1.1f, 1.02f, 0.3f, -0.02f));
        AddFruit("Orange", static fruit => fruit.Bevelled(1.06f, 1.04f, 0.3f));
        AddFruit("Blueberry", static fruit => fruit.Bevelled(1.04f, 0.96f, 0.28f));
        AddFruit("Grapes", static fruit => fruit.Bevelled(1.06f, 1.04f, 0.28f, -0.01f));
        AddFruit("Coconut", static fruit => fruit.Bevelled(1.08f, 1.06f, 0.3f));
        AddFruit("Pear", static fruit =>
            fruit.Polygon((-0.26f, -0.54f), (0.26f, -0.54f), (0.52f, -0.24f), (0.18f, 0.52f), (-0.18f, 0.52f), (-0.52f, -0.24f)));
    }

    void AddFruit(string name, Func<Template, Template> shape) =>
        AddSceneObject("DiningRoom", name, () => shape(Item<Item>($"fruit/{name.ToLowerInvariant()}")));
}
