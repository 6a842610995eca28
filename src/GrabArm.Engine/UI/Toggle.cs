namespace GrabArm.Engine.UI;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised with the new value whenever <see cref="IsOn"/> changes.</summary>
    public event Action<bool>? Changed;

    /// <summary>The object that is shown only while it is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Whether it is on. Turning it on turns off the others below the nearest <see cref="ToggleGroup"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Mark?.Active = value;
            if (value)
            {
                Group?.KeepOnly(this);
            }

            Changed?.Invoke(value);
        }
    }

    ToggleGroup? Group => Node.GetInParents<ToggleGroup>();

    /// <inheritdoc/>
    protected internal override void OnCreate() => Mark?.Active = IsOn;

    /// <inheritdoc/>
    protected override void OnClick()
    {
        IsOn = !IsOn || Group is not null;
        base.OnClick();
    }
}

/// <summary>Lets only one of the toggles below it be on; a click can't turn that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal void KeepOnly(Toggle chosen)
    {
        foreach (var toggle in Node.AllInTree<Toggle>().Where(toggle => toggle != chosen).ToList())
        {
            toggle.IsOn = false;
        }
    }
}
