namespace Kettlewick.Engine.Collisions;

/// <summary>Which collider owns each proxy id of the collision world.</summary>
internal sealed class ProxyOwners
{
    private ColliderRecord?[] owners = new ColliderRecord?[256];

    public ColliderRecord this[int proxy] => owners[proxy]!;

    public void Set(int proxy, ColliderRecord? owner)
    {
        if (proxy >= owners.Length)
            Array.Resize(ref owners, Math.Max(owners.Length * 2, proxy + 1));
        owners[proxy] = owner;
    }
}
