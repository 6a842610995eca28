namespace GrabArm;

/// <summary>Small things that several kinds of item do alike.</summary>
public static class ItemHabits
{
    /// <summary>Marks an item as broken, and shows and sounds it.</summary>
    public static void Break(this Item item)
    {
        item.isDamage = true;
        item.ani?.Play(item.DamageAniName);
        SoundManager.Instance.PlayItemDamage();
    }

    /// <summary>Whether it leans by no more than an angle, however many full turns it has rolled.</summary>
    public static bool IsUpright(this Item item, float degrees) => MathF.Abs(Geometry.WrapAngle(item.Node.Rotation)) <= degrees;

    /// <summary>Gives it a name and the physics of the item table's row <paramref name="rowName"/>.</summary>
    public static void InitFromTable(this Item item, string name, string rowName) =>
        item.InitItem(name, TableManager.Instance.tab.ItemDataByprefabName[rowName]);
}
