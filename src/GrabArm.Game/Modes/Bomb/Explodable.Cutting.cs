/*
 * Cuts a picture into shards and readies a target in two plies. fragmentInEditor clears the old
 * pieces, cuts new ones and records their outlines; on a root, AddExp then gives each piece an
 * Explodable and calls fragmentInEditor on that. The inner call finds isFirst false, so it only
 * hides its shards and the recursion ends. The explode methods later release what fragments holds,
 * or call generateFragments themselves when it is empty.
 */
using GrabArm.BombMode;

namespace GrabArm;

// How the picture is cut into pieces.
public sealed partial class Explodable
{
    public enum ShatterType
    {
        Triangle,
        Voronoi,
    }

    public int extraPoints;
    public int subshatterSteps;
    public string fragmentLayer = "Default";
    public string sortingLayerName = "Default";
    public int orderInLayer;
    public ShatterType shatterType;
    public List<SceneObject> fragments = [];

    /// <summary>Each piece's outline in this object's frame.</summary>
    public readonly List<List<Vector2>> polygons = [];

    public static Vector2 rotateAroundPivot(Vector2 point, Vector2 pivot, float rotation) => (point - pivot).Rotated(rotation) + pivot;

    /// <summary>Cuts the picture ahead of play and returns the number of pieces.</summary>
    public int fragmentInEditor()
    {
        deleteFragments();
        generateFragments();
        setPolygonsForDrawing();
        if (IsRoot)
        {
            // Counts the first ply only, before the second is cut. The loading bar multiplies its
            // run time by this count over 70, so 140 pieces double it.
            EventCenter.Broadcast(BombEvent.StartLoad, (float)fragments.Count);
            Log.Info($"{fragments.Count}");
        }

        foreach (var piece in fragments)
        {
            piece.SetParent(Node);
            if (IsRoot)
            {
                AddExp(piece);
            }
            else
            {
                piece.Active = false;
            }
        }

        if (IsRoot)
        {
            // Blasts find objects by their enabled colliders, so with this one off they strike the
            // standing pieces and not the whole picture.
            DesComponent();
        }

        return fragments.Count;
    }

    public void generateFragments()
    {
        fragments = Cut();
        foreach (var piece in fragments)
        {
            piece.Layer = fragmentLayer;
            piece.Get<MeshRenderer>().Order = orderInLayer;
        }

        foreach (var addOn in Node.Components.Where(component => component.Enabled).OfType<IShardAddOn>())
        {
            addOn.OnShardsCut(fragments);
        }

        // CheckCnt measures the pieces still standing against this number.
        childCnt = fragments.Count;
    }

    public void deleteFragments()
    {
        fragments.ForEach(piece => piece.Destroy());
        fragments.Clear();
        polygons.Clear();
    }

    public void setPolygonsForDrawing()
    {
        polygons.Clear();
        foreach (var piece in fragments)
        {
            // Undoes this object's rotation, place and scale: unrotated at (10, 0) with scale 2, a
            // piece at (14, 0) gets the offset (2, 0).
            var offset = (rotateAroundPivot(piece.Position, Node.Position, -Node.Rotation) - Node.Position) / Node.WorldScale;
            polygons.Add([.. piece.Get<PolygonCollider>().Points.Select(point => point + offset)]);
        }
    }

    /// <summary>Makes a piece of a target stand still, with a second ply of its own.</summary>
    public void AddExp(SceneObject piece)
    {
        piece.Layer = Node.Layer;
        // Static, so the piece hangs in place until a blast releases its shards.
        piece.Get<RigidBody>().Type = BodyType.Static;
        piece.Add<Explodable>(ply =>
        {
            (ply.allowRuntimeFragmentation, ply.IsDelayDestroy) = (true, true);
            (ply.shatterType, ply.extraPoints, ply.pliesNum) = (shatterType, extraPoints, pliesNum);
            (ply.fragmentLayer, ply.sortingLayerName, ply.orderInLayer) = (fragmentLayer, sortingLayerName, orderInLayer);
        }).fragmentInEditor();
    }

    List<SceneObject> Cut()
    {
        switch (shatterType)
        {
            case ShatterType.Voronoi:
                return Shards.Voronoi(Node, extraPoints, subshatterSteps);
            case ShatterType.Triangle:
                return Shards.Triangles(Node, extraPoints, subshatterSteps);
            default:
                Log.Info("invalid choice");
                return [];
        }
    }
}
