namespace Kettlewick.Core;

/// <summary>
/// Base of a behaviour of which one instance exists: found in the loaded scenes, or made on first
/// use on a persistent object. After the application quits or the instance is destroyed,
/// <see cref="Instance"/> answers null with a warning. Each engine keeps its own instance and flag.
/// </summary>
public class Singleton<T> : Behaviour where T : Behaviour, new()
{
    private static readonly EngineLocal<SingletonSeat<T>> seat = new(static () => new SingletonSeat<T>());

    public static T? Instance
    {
        get
        {
            var held = seat.Required;
            if (held.m_ShuttingDown)
            {
                Debug.LogWarning("[Singleton] Instance '" + typeof(T).Name + "' already destroyed. Returning null.");
                return null;
            }
            lock (held.m_Lock)
            {
                if (held.m_Instance == null)
                {
                    held.m_Instance = FindObjectOfType<T>();
                    if (held.m_Instance == null)
                    {
                        var singletonObject = new GameObject(typeof(T).Name + " (Singleton)");
                        held.m_Instance = singletonObject.AddComponent<T>();
                        DontDestroyOnLoad(singletonObject);
                    }
                }
                return held.m_Instance;
            }
        }
    }

    protected override void OnApplicationQuit() => seat.Required.m_ShuttingDown = true;

    protected override void OnDestroy() => seat.Required.m_ShuttingDown = true;
}
