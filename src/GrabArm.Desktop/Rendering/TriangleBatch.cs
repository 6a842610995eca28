using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace GrabArm.Desktop.Rendering;

/// <summary>Gathers triangles and sends them to the device whenever the texture changes.</summary>
sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    const int Capacity = 3 * 8192;

    readonly SpriteEffect effect = new(device);
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity];
    int count;
    Texture2D? texture;
    Rect uvs;
    bool isAdditive;
    Rect? clip;
    Vector2 pixelsPerUnit;

    /// <summary>The number of batches sent since it was last set to zero.</summary>
    public int Sent { get; set; }

    /// <summary>Starts on the device's present viewport.</summary>
    public void Begin(Vector2 scale)
    {
        pixelsPerUnit = scale;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Sets the picture, as a part of a texture, and the manner of the triangles that follow.</summary>
    public void Use(Texture2D next, Rect part, in DrawCommand command)
    {
        if (next != texture)
        {
            Flush();
        }

        (texture, uvs, isAdditive, clip) = (next, part, command.Additive, command.Clip);
    }

    public void Add(ReadOnlySpan<Vertex> triangles)
    {
        Span<Vertex> corners = stackalloc Vertex[TriangleClipper.MostCorners];
        for (int first = 0; first < triangles.Length; first += 3)
        {
            triangles.Slice(first, 3).CopyTo(corners);
            int cornerCount = clip is { } area ? TriangleClipper.Clip(corners, area) : 3;
            for (int i = 2; i < cornerCount; i++)
            {
                if (count == Capacity)
                {
                    Flush();
                }

                Add(corners[0]);
                Add(corners[i - 1]);
                Add(corners[i]);
            }
        }
    }

    /// <summary>Adds the whole picture over a rectangle, y down, that <paramref name="placement"/> takes to the target.</summary>
    public void AddQuad(Rect area, in Matrix3x2 placement, Color color)
    {
        ReadOnlySpan<Vector2> fractions = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        Span<Vertex> corners = stackalloc Vertex[fractions.Length];
        for (int i = 0; i < fractions.Length; i++)
        {
            corners[i] = new(Vector2.Transform(area.At(fractions[i]), placement), fractions[i], color);
        }

        Add(corners);
    }

    public void Flush()
    {
        if (count > 0)
        {
            device.Textures[0] = texture;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3, VertexPositionColorTexture.VertexDeclaration);
            count = 0;
            Sent++;
        }
    }

    public void Dispose() => effect.Dispose();

    public static Xna.Color Premultiplied(Color color)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    void Add(in Vertex vertex)
    {
        var color = Premultiplied(vertex.Color);
        // With premultiplied blending, a colour that covers nothing adds light: no other blend state is needed.
        if (isAdditive)
        {
            color.A = 0;
        }

        var position = vertex.Position * pixelsPerUnit;
        var uv = uvs.At(Vector2.Clamp(vertex.Uv, Vector2.Zero, Vector2.One));
        vertices[count++] = new(new(position.X, position.Y, 0), color, new(uv.X, uv.Y));
    }
}
