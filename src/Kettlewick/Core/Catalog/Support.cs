namespace Kettlewick;

/// <summary>Small shared operations: random vectors, walkable-surface points, tag tests and the display name.</summary>
public static class Support
{
    private const string UserNameKey = "USER_NAME";

    public static Vector3 RandomVector(float x, float y, float z)
    {
        Vector3 u = Random.insideUnitSphere;
        return new Vector3(u.X * x, u.Y * y, u.Z * z);
    }

    /// <summary>A walkable point scattered at least up to one unit around <paramref name="pos"/>, horizontally only.</summary>
    public static Vector3 GetRandPoint(Vector3 pos, float radius)
    {
        float r = MathF.Max(radius, 1f);
        Vector3 u = Random.insideUnitSphere;
        return getNearestPoin(pos + r * new Vector3(u.X, 0f, u.Z));
    }

    /// <summary>The walkable point nearest to <paramref name="pos"/>; the point itself when no surface is baked.</summary>
    public static Vector3 getNearestPoin(Vector3 pos) => Navigation.GetNearest(pos);

    public static bool isInNavmesh(Vector3 pos) => Navigation.IsWalkable(pos);

    public static bool imNear(Vector3 p, Vector3 p2, Vector3 tartget) =>
        Vector3.DistanceSquared(p, tartget) < Vector3.DistanceSquared(p2, tartget);

    public static bool isZombie(GameObject? obj) => obj != null && obj.CompareTag("Zombie");

    public static bool isPlayer(GameObject? obj) => obj != null && obj.CompareTag("Player");

    public static bool isLoot(GameObject? obj) => obj != null && obj.CompareTag("Loot");

    public static bool isWeapon(GameObject? obj) => obj != null && obj.GetComponent<WeaponLoot>() != null;

    public static bool isAmmo(GameObject? obj) => obj != null && obj.GetComponent<AmmoLoot>() != null;

    /// <summary>The stored name made safe to show; a name of at most one letter is replaced by a made one, which is stored.</summary>
    public static string GetUserName()
    {
        string stored = PlayerPrefs.GetString(UserNameKey);
        string name = DisplayName.Clean(stored);
        if (name.Length > 1)
        {
            if (name == stored) return name;
            Debug.LogWarning($"Profile: the stored name held characters that cannot be shown or was too long; kept as '{name}'.");
            PlayerPrefs.SetString(UserNameKey, name);
            return name;
        }
        name = MakeName();
        PlayerPrefs.SetString(UserNameKey, name);
        return name;
    }

    public static void SetUserName(string? user_name)
    {
        string name = DisplayName.Clean(user_name);
        if (name.Length <= 1) name = MakeName();
        PlayerPrefs.SetString(UserNameKey, name);
    }

    private static string MakeName() => "Player " + Random.Range(1000, 9999);
}
