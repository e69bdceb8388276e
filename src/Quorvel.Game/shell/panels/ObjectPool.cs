using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Makes the scene's panels from their templates on first use and hands them out by name.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    public List<PanelTemplate> PrefabsForPool = new();
    private readonly List<GameObject> _pooledObjects = new();

    public IReadOnlyList<GameObject> PooledObjects => _pooledObjects;

    /// <summary>The active panel of that name, made from its template the first time; null without a template.</summary>
    public GameObject? GetObjectFromPool(string objectName)
    {
        // Only the destroyed entries go; dropping the live ones would make duplicates of open panels.
        _pooledObjects.RemoveAll(o => o.IsDestroyed);
        var pooled = _pooledObjects.Find(o => o.Name == objectName);
        if (pooled is not null)
        {
            pooled.SetActive(true);
            return pooled;
        }
        var template = PrefabsForPool.Find(t => t.Name == objectName);
        if (template is null)
        {
            Log.Error("Object pool doesnt have a prefab for the object with name " + objectName);
            return null;
        }
        var made = GameObject.World.Instantiate(template.Build, Transform);
        made.Name = objectName;
        made.SetActive(true);
        PoolObject(made);
        return made;
    }

    public void PoolObject(GameObject obj)
    {
        if (!_pooledObjects.Contains(obj))
            _pooledObjects.Add(obj);
    }

    /// <summary>The map without the curtain, for the controls that ask for it so.</summary>
    public void GoToScene() => Engine.Scenes.Load(SceneNames.MainScene);
}
