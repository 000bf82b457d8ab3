using System.Runtime.InteropServices;

namespace Quorvane.Platform.Drawing;

/// <summary>A corner of a quad: screen pixels, a premultiplied tint, and a place on its page from 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Tint, Vector2 Source);

/// <summary>A run of quads from one atlas page: one draw call.</summary>
public record struct Batch(int Page, int FirstQuad, int Quads);

/// <summary>One frame, from the back to the front. Each quad is four vertices: top left, top right, bottom right, bottom left.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertices = new(16_384);
    readonly List<Batch> batches = [];

    public Colour Background { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear(Colour background)
    {
        Background = background;
        vertices.Clear();
        batches.Clear();
    }

    internal Span<Vertex> AddQuad(int page)
    {
        var first = vertices.Count;
        if (batches.Count == 0 || batches[^1].Page != page)
            batches.Add(new Batch(page, first / 4, 0));

        CollectionsMarshal.AsSpan(batches)[^1].Quads++;
        CollectionsMarshal.SetCount(vertices, first + 4);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
