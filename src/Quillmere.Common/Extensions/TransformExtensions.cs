namespace Quillmere.Common;

/// <summary>Operations on the pose and the family of scene objects that may be missing.</summary>
public static class TransformExtensions
{
    public static void ResetTransform(this SceneObject? transform)
    {
        if (transform.IsAlive())
        {
            transform.LocalPosition = Vector3.Zero;
            transform.LocalRotation = Quaternion.Identity;
            transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Puts an object at the origin of a parent, optionally on the parent's layer.</summary>
    public static void SetParentReset(this SceneObject? transform, SceneObject? parent, bool syncLayer = false)
    {
        transform?.SetParent(parent, keepPose: false);
        if (syncLayer && parent.IsAlive())
        {
            transform.SetLayer(parent.Layer);
        }

        transform.ResetTransform();
    }

    /// <summary>Moves an object and everything below it to a layer.</summary>
    public static void SetLayer(this SceneObject? transform, int layer)
    {
        foreach (var member in transform?.Subtree() ?? [])
        {
            member.Layer = layer;
        }
    }

    public static void SafeDestroyChildren(this SceneObject? transform)
    {
        foreach (var child in transform?.Children.Reverse() ?? [])
        {
            child.Destroy();
        }
    }

    /// <summary>Gives the siblings one active state and the object itself the other.</summary>
    public static void SetSiblingsActiveExceptSelf(this SceneObject transform, bool active, params SceneObject?[]? exclude)
    {
        foreach (var sibling in transform.Parent?.Children.ToArray() ?? [])
        {
            if (sibling != transform && exclude?.Contains(sibling) != true)
            {
                sibling.SetActive(active);
            }
        }

        transform.SetActive(!active);
    }

    /// <summary>The mean position of an object and its active descendants.</summary>
    public static Vector3 GetCenterPosition(this SceneObject? transform)
    {
        if (!transform.IsAlive())
        {
            return Vector3.Zero;
        }

        var members = transform.Subtree().Where(member => member == transform || member.IsActiveInTree).ToList();
        return members.Aggregate(Vector3.Zero, (sum, member) => sum + member.Position) / members.Count;
    }

    /// <summary>Copies the local poses of the target's children onto the like-named objects of a list, adding those it lacks.</summary>
    public static void Merge(this SceneObject? transform, IReadOnlyList<SceneObject> fromTransformList, SceneObject target)
    {
        if (!transform.IsAlive())
        {
            return;
        }

        foreach (var child in target.Children.ToArray())
        {
            var twin = Named(child.Name) ?? Named(target.Name)?.AddChild(new SceneObject(child.Name));
            if (twin is not null)
            {
                (twin.LocalPosition, twin.LocalRotation, twin.LocalScale) = (child.LocalPosition, child.LocalRotation, child.LocalScale);
            }
        }

        SceneObject? Named(string name) => fromTransformList.FirstOrDefault(candidate => candidate.Name == name);
    }
}
