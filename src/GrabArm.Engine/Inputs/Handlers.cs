namespace GrabArm.Engine.Inputs;

/// <summary>A component that takes presses on its object or on anything below it. The nearest object with one gets them.</summary>
public interface IPressHandler
{
    /// <summary>The finger has touched down.</summary>
    void OnPress(Pointer pointer);

    /// <summary>The press is over, by lifting or otherwise; see <see cref="Pointer.IsClick"/>.</summary>
    void OnRelease(Pointer pointer);
}

/// <summary>A component that takes drags which began on its object or below it. A drag ends a press on any other object.</summary>
public interface IDragHandler
{
    /// <summary>The finger has moved.</summary>
    void OnDrag(Pointer pointer);

    /// <summary>The finger has lifted after a drag.</summary>
    void OnDragEnd(Pointer pointer)
    {
    }
}

/// <summary>A component that takes the wheel while the pointer is over its object.</summary>
public interface IWheelHandler
{
    /// <summary>The wheel has turned; positive notches are away from the player.</summary>
    void OnWheel(float notches);
}
