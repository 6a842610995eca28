/*
 * Stores the items' tag names as constants and looks up the component behind one: GetItem answers
 * for the fruit case tag and gives null for others.
 */
namespace GrabArm;

/// <summary>The tag names that items know.</summary>
public class Reference : Component
{
    public const string TAG_FRUIT_CASE = "FruitCase";
    public const string TAG_APPLE = "Apple";
    public const string TAG_COLLECTION_BOX = "CollectionBox";

    public Item? GetItem(string tag, SceneObject t) => tag == TAG_FRUIT_CASE ? t.GetOrNull<FruitCase>() : null;
}
