namespace GrabArm.Content;

/// <summary>Every skin's picture under its id, its icons for the shop and the wardrobe, and the badges of the grades.</summary>
sealed class SkinPictures : ContentPack
{
    const string Folder = "skins/";
    const int GradeCount = 4;

    /// <summary>Every picture of the folder that is named by a number is a skin.</summary>
    public static IEnumerable<int> Ids => Art.Names
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal) && char.IsDigit(name[Folder.Length]))
        .Select(name => int.Parse(name[Folder.Length..]))
        .Order();

    protected override void Register()
    {
        foreach (int id in Ids)
        {
            string art = Folder + id;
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
