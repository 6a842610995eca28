namespace GrabArm.Engine.UI;

/// <summary>A button that shows the chosen option and, when clicked, unfolds a list of all of them.</summary>
public sealed class DropDown : Button
{
    /// <summary>The options' texts.</summary>
    public List<Words> Options { get; } = [];

    /// <summary>The label that shows the chosen option.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>The hidden object that the rows are put in; it is shown while the list is unfolded.</summary>
    public SceneObject List { get; set; } = null!;

    /// <summary>A row: a button with a label somewhere in it.</summary>
    public Template Row { get; set; } = null!;

    /// <summary>The index of the chosen option.</summary>
    public int Value { get; set; }

    /// <inheritdoc/>
    protected internal override void OnLateFrame() => Caption.Words = Options.ElementAtOrDefault(Value) ?? Caption.Words;

    /// <inheritdoc/>
    protected override void OnClick()
    {
        List.Children.ToList().ForEach(static row => row.DestroyNow());
        foreach (var (index, option) in Options.Index())
        {
            var row = Row.Create(List);
            row.Name = $"option{index}";
            row.AllInTree<Label>().First().Words = option;
            row.Get<Button>().Clicked += () => (List.Active, Value) = (false, index);
        }

        List.Active = !List.Active;
        base.OnClick();
    }
}
