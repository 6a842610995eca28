namespace GrabArm.MatchMode;

/// <summary>The skill panel's small copy of the rack.</summary>
public sealed class MiniCardContainer : Component
{
    List<Container> containersList = [];
    List<SceneObject> rectLst = [];

    public void SetCardList()
    {
        var cardsList = CardContainer.instance.cardsList;
        foreach (var (index, slot) in containersList.Index())
        {
            slot.Node.Active = index < cardsList.Count;
            if (slot.Node.Active && CardContainer.GetSprite(cardsList[index].Node.Name) is { } sprite)
            {
                CardContainer.SetSpriteSizeByWidth(sprite, rectLst[index], CardContainer.PictureWidth);
            }
        }
    }

    protected override void OnCreate()
    {
        this.Listen(MatchEvent.MiniSetCardLst, SetCardList);
        containersList = [.. Node.AllInTree<Container>()];
        rectLst = containersList.ConvertAll(slot => slot.Node.Children[0]);
        containersList.ForEach(slot => slot.Node.Active = false);
    }

    // It is created when the panel first folds open, and has missed what the rack said before.
    protected override void OnStart() => SetCardList();
}
