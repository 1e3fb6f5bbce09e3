namespace Linkfall.Engine;

/// <summary>A graphic that is its own triangles, all in its colour.</summary>
public abstract class MeshGraphic : Graphic
{
    private Vector2[]? _corners;

    internal override void Draw(DisplayList list, in DrawState state)
    {
        if ((_corners ??= [.. BuildMesh()]).Length >= 3)
            list.AddTriangles(state, _corners, Color);
    }

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    protected void SetDirty() => _corners = null;

    /// <summary>Three corners for each triangle, in the node's space.</summary>
    protected abstract IEnumerable<Vector2> BuildMesh();
}
