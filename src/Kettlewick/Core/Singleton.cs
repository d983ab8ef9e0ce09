namespace Kettlewick;

/// <summary>
/// Base of a behaviour of which one instance exists: found in the loaded scenes, or made on first
/// use on a persistent object. After the application quits or the instance is destroyed,
/// <see cref="Instance"/> answers null with a warning.
/// </summary>
public class Singleton<T> : Behaviour where T : Behaviour, new()
{
    private static T? m_Instance;
    private static readonly object m_Lock = new();
    private static bool m_ShuttingDown;

    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                Debug.LogWarning("[Singleton] Instance '" + typeof(T).Name + "' already destroyed. Returning null.");
                return null;
            }
            lock (m_Lock)
            {
                if (m_Instance == null)
                {
                    m_Instance = FindObjectOfType<T>();
                    if (m_Instance == null)
                    {
                        var singletonObject = new GameObject(typeof(T).Name + " (Singleton)");
                        m_Instance = singletonObject.AddComponent<T>();
                        DontDestroyOnLoad(singletonObject);
                    }
                }
                return m_Instance;
            }
        }
    }

    protected override void OnApplicationQuit() => m_ShuttingDown = true;

    protected override void OnDestroy() => m_ShuttingDown = true;
}
