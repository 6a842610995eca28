namespace GrabArm.Content;

/// <summary>Lights a counter's plate while its figure is red, as red can't be read on the dark plate.</summary>
sealed class WarningLight : Component
{
    SceneObject lit = null!;
    Label figure = null!;

    protected override void OnCreate() => (lit, figure) = (Node["lit"], Node["Text"].Get<Label>());

    protected override void OnLateFrame() => lit.Active = figure.Color == Color.Red;
}
