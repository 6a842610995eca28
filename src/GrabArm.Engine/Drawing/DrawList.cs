using System.Runtime.InteropServices;

namespace GrabArm.Engine.Drawing;

/// <summary>A corner of a triangle. <paramref name="Uv"/> runs from (0, 0) at the picture's upper left to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>What one camera sees: a range of commands for a render texture or, without one, for the screen.</summary>
public readonly record struct DrawPass(RenderTexture? Target, Color Background, int FirstCommand, int CommandCount);

/// <summary>A text to be set in a box whose centre is the origin; <paramref name="ToTarget"/> takes the box, y down, to the target.</summary>
public readonly record struct TextRun(string Text, TextStyle Style, Vector2 Box, Matrix3x2 ToTarget, Color Tint);

/// <summary>Either some triangles or one text.</summary>
public readonly record struct DrawCommand
{
    /// <summary>The triangles' texture; null is plain white.</summary>
    public Picture? Picture { get; init; }

    /// <summary>The target units that one pixel of the picture covers, which says how sharp it has to be.</summary>
    public float Scale { get; init; }

    /// <summary>Whether it adds light instead of covering what lies beneath.</summary>
    public bool Additive { get; init; }

    /// <summary>Where its vertices begin, three to a triangle.</summary>
    public int FirstVertex { get; init; }

    /// <summary>The number of its vertices.</summary>
    public int VertexCount { get; init; }

    /// <summary>The text, if this is a text command.</summary>
    public TextRun? Text { get; init; }

    /// <summary>The part of the target outside which nothing may show, if any.</summary>
    public Rect? Clip { get; init; }
}

/// <summary>
/// One picture of the game, as the engine hands it to a screen: passes in order, render textures first. Positions are in the
/// target's units (<see cref="Screen"/> units or a render texture's pixels), from the upper left corner.
/// </summary>
public sealed class DrawList
{
    /// <summary>The passes.</summary>
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(PassList);

    /// <summary>The commands of all passes, back to front.</summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(CommandList);

    /// <summary>The vertices of all commands.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(VertexList);

    internal List<DrawPass> PassList { get; } = [];

    internal List<DrawCommand> CommandList { get; } = [];

    internal List<Vertex> VertexList { get; } = [];

    internal void Clear()
    {
        PassList.Clear();
        CommandList.Clear();
        VertexList.Clear();
    }
}
