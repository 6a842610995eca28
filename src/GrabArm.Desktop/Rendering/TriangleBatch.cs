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
    public void Use(Texture2D next, Rect part, bool additive)
    {
        if (next != texture)
        {
            Flush();
        }

        (texture, uvs, isAdditive) = (next, part, additive);
    }

    /// <summary>Adds what lies of some triangles inside rectangles that do not overlap.</summary>
    public void Add(ReadOnlySpan<Vertex> triangles, params ReadOnlySpan<Rect> pieces)
    {
        // Cut as a whole, a quad leaves fewer triangles than its halves would.
        bool isQuad = Quad.Of(triangles) is not null;
        foreach (var piece in pieces)
        {
            if (isQuad)
            {
                AddPolygon([triangles[0], triangles[1], triangles[2], triangles[5]], piece);
                continue;
            }

            for (int first = 0; first < triangles.Length; first += 3)
            {
                AddPolygon(triangles.Slice(first, 3), piece);
            }
        }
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

    void AddPolygon(ReadOnlySpan<Vertex> polygon, Rect area)
    {
        Span<Vertex> corners = stackalloc Vertex[TriangleClipper.MostCorners];
        polygon.CopyTo(corners);
        int cornerCount = TriangleClipper.Clip(corners, area, polygon.Length);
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
