namespace GrabArm.Content;

/// <summary>Every skin's picture under its id, its icons for the shop and the wardrobe, and the badges of the grades.</summary>
sealed class SkinPictures : ContentPack
{
    const int FirstSkin = 1001;
    const int SkinCount = 19;
    const int GradeCount = 4;

    public static IEnumerable<int> Ids => Enumerable.Range(FirstSkin, SkinCount);

    protected override void Register()
    {
        foreach (int id in Ids)
        {
            string art = $"skins/{id}";
            AddSprite($"{id}", art);
            AddIcon(SkinIcons.Normal(id), () => Art.Get(art));
            AddIcon(SkinIcons.Disabled(id), () => Art.Get(art).Greyed());
        }

        foreach (int grade in Enumerable.Range(1, GradeCount))
        {
            AddIcon(SkinIcons.Grade(grade), () => Art.Get($"shop/grade-{grade}"));
        }
    }

    void AddIcon(string name, Func<Sprite> sprite) => Catalogue.Add(Addresses.SkinTexture(name), sprite);
}
