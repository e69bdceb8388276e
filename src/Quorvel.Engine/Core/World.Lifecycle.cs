/*
 * Takes objects and components from waking to removal, and looks them up through the scenes' root
 * lists. An added component goes to Activate at once, or waits in _pendingAwake while a template
 * is being built; Enable then enters behaviours in the update lists and start queue that the frame
 * loop reads. Activity changes travel down the tree through Refresh, which calls Activate or
 * Disable. Destroy only queues its target, and ProcessDestroyQueue removes it after the frame's
 * updates. Callbacks run through Invoke, which logs exceptions, so one that throws does not stop
 * the steps after it.
 */
using Quorvel.Engine.Input;

namespace Quorvel.Engine;

public sealed partial class World
{
    /// <summary>
    /// Builds a hierarchy from a template and only then wakes it, so the template can wire references
    /// first (as stored scene data would be): Awake and OnEnable run in creation order after it returns.
    /// </summary>
    public GameObject Instantiate(Func<Transform?, GameObject> template, Transform? parent = null)
    {
        // A depth rather than a flag, because a template may itself call Instantiate; components
        // wait until the outermost template ends.
        _deferDepth++;
        try
        {
            return template(parent);
        }
        finally
        {
            // Also runs when the template throws, so the depth is restored and components added
            // before the throw still wake.
            EndDeferred();
        }
    }

    internal void OnComponentAdded(Component c)
    {
        if (ListensForHover(c))
            HoverListeners++;
        if (_deferDepth > 0)
            _pendingAwake.Add(c);
        else if (c.GameObject.ActiveInHierarchy)
            Activate(c);
    }

    private void EndDeferred()
    {
        if (--_deferDepth > 0)
            return;
        // An Awake may call Instantiate, whose own EndDeferred walks and clears this same list.
        // Awoken stops a second Awake, and reading Count on each turn ends this loop after the
        // clear.
        for (var i = 0; i < _pendingAwake.Count; i++)
        {
            var c = _pendingAwake[i];
            // A component on an inactive object is dropped here unawoken; Refresh wakes it once
            // the object becomes active.
            if (!c.Awoken && !c.IsDestroyed && c.GameObject.ActiveInHierarchy)
                Activate(c);
        }
        _pendingAwake.Clear();
    }

    /// <summary>Awake once, then OnEnable if enabled and still active.</summary>
    private void Activate(Component c)
    {
        if (!c.Awoken)
        {
            // Set before the call, so an Awake that switches its own object off and on does not
            // run again.
            c.Awoken = true;
            if (c is Behaviour awaking)
                Invoke(awaking, "Awake", static x => x.Awake());
        }
        if (c is Behaviour b && b.Enabled_ && !b.IsDestroyed && b.GameObject.ActiveInHierarchy)
            Enable(b);
    }

    private void Enable(Behaviour b)
    {
        Invoke(b, "OnEnable", static x => x.OnEnable());
        var callbacks = MonoCallbacks.Of(b.GetType());
        if (callbacks.Update)
            _updaters.Add(b);
        if (callbacks.LateUpdate)
            _lateUpdaters.Add(b);
        // Switching off and on before Start runs queues the behaviour once. If it is off when
        // RunStarts reaches it, StartQueued is cleared and the next Enable queues it again.
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            _startQueue.Add(b);
        }
    }

    private void Disable(Behaviour b)
    {
        // Remove leaves an empty slot instead of shifting items, so a behaviour can be disabled
        // while RunUpdates walks the list by index.
        _updaters.Remove(b);
        _lateUpdaters.Remove(b);
        Invoke(b, "OnDisable", static x => x.OnDisable());
    }

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        // Before Awake there is nothing to call, since Activate reads Enabled_ itself.
        if (!b.Awoken || b.IsDestroyed || !b.GameObject.ActiveInHierarchy)
            return;
        if (b.Enabled_)
            Enable(b);
        else
            Disable(b);
    }

    internal void OnHierarchyActivityChanged(GameObject obj, bool wasActive)
    {
        // Callers change the active flag or parent first and pass the old effective state.
        // Switching on a child of an inactive parent gives true && false = false, equal to
        // wasActive, so nothing runs.
        var parentActive = obj.Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        var nowActive = obj.ActiveSelf && parentActive;
        if (nowActive != wasActive)
            Refresh(obj, parentActive);
    }

    private void Refresh(GameObject obj, bool parentActive)
    {
        var was = obj.ActiveInHierarchy;
        var now = obj.ActiveSelf && parentActive;
        // Stored before the callbacks, which read it.
        obj.ActiveInHierarchy = now;
        if (now && !was)
        {
            foreach (var c in obj.Components.ToArray())
            {
                // During a template build, unawoken components are left to EndDeferred. The
                // object's state is read on each turn because an earlier component's callback may
                // have switched it off.
                if (!c.IsDestroyed && (c.Awoken || _deferDepth == 0) && obj.ActiveInHierarchy)
                    Activate(c);
            }
        }
        else if (!now && was)
        {
            foreach (var c in obj.Components.ToArray())
            {
                if (c is Behaviour { Awoken: true, IsDestroyed: false } b)
                {
                    b.StopAllRoutines();
                    if (b.Enabled_)
                        Disable(b);
                }
            }
        }
        // A child that is itself switched off stays inactive whatever its parent does, so its
        // subtree is skipped.
        foreach (var child in obj.Transform.Children.ToArray())
        {
            if (child.GameObject.ActiveSelf)
                Refresh(child.GameObject, obj.ActiveInHierarchy);
        }
    }

    public void Destroy(GameObject target)
    {
        if (!target.IsDestroyed && !_destroyQueue.Contains(target))
            _destroyQueue.Add(target);
    }

    public void Destroy(Component target)
    {
        if (!target.IsDestroyed && !_destroyQueue.Contains(target))
            _destroyQueue.Add(target);
    }

    /// <summary>Removes an object and its children now; normally <see cref="Destroy(GameObject)"/> waits for the frame's end.</summary>
    public void DestroyImmediate(GameObject target)
    {
        if (target.IsDestroyed)
            return;
        // The whole subtree gets OnDisable before any OnDestroy, and the object is detached last,
        // so callbacks still find its parent and scene.
        if (target.ActiveInHierarchy)
            DisableTree(target);
        DestroyTree(target);
        if (target.Transform.Parent is null)
            RemoveRoot(target);
        else
            target.Transform.DetachFromParent();
    }

    private void ProcessDestroyQueue()
    {
        // Count is read on each turn, so targets queued by OnDisable or OnDestroy go in the same
        // pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case GameObject obj:
                    DestroyImmediate(obj);
                    break;
                // The component may already have gone with its object earlier in the queue.
                case Component c when !c.IsDestroyed:
                    DestroyComponent(c);
                    break;
            }
        }
        _destroyQueue.Clear();
    }

    private void DestroyComponent(Component c)
    {
        if (c is Behaviour { Awoken: true } b)
        {
            b.StopAllRoutines();
            if (b.IsActiveAndEnabled)
                Disable(b);
            Invoke(b, "OnDestroy", static x => x.OnDestroy());
        }
        MarkDestroyed(c);
        c.GameObject.RemoveComponent(c);
    }

    /// <summary>
    /// Undoes the increment from OnComponentAdded, so it must run once per component or
    /// HoverListeners drifts.
    /// </summary>
    private void MarkDestroyed(Component c)
    {
        c.IsDestroyed = true;
        if (ListensForHover(c))
            HoverListeners--;
    }

    private static bool ListensForHover(Component c) => c is IPointerEnterHandler or IPointerExitHandler;

    /// <summary>OnDisable for every enabled behaviour of an active subtree, parents first.</summary>
    private void DisableTree(GameObject obj)
    {
        if (!obj.ActiveInHierarchy)
            return;
        obj.ActiveInHierarchy = false;
        foreach (var c in obj.Components.ToArray())
        {
            if (c is Behaviour { Awoken: true, IsDestroyed: false } b)
            {
                b.StopAllRoutines();
                if (b.Enabled_)
                    Disable(b);
            }
        }
        foreach (var child in obj.Transform.Children.ToArray())
            DisableTree(child.GameObject);
    }

    private void DestroyTree(GameObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray())
            DestroyTree(child.GameObject);
        foreach (var c in obj.Components.ToArray())
        {
            // Disabled behaviours get OnDestroy too, but one that never woke does not.
            if (c is Behaviour { Awoken: true } b)
            {
                b.StopAllRoutines();
                Invoke(b, "OnDestroy", static x => x.OnDestroy());
            }
            MarkDestroyed(c);
        }
        obj.IsDestroyed = true;
    }

    public void DontDestroyOnLoad(GameObject target)
    {
        var root = target.Transform;
        while (root.Parent is not null)
            root = root.Parent;
        var obj = root.GameObject;
        if (obj.Scene == _persistent)
            return;
        // RemoveRoot finds its list through obj.Scene, which AddRoot overwrites, so it must come
        // first.
        RemoveRoot(obj);
        AddRoot(obj, _persistent);
        SetSceneOfTree(obj, _persistent);
    }

    private static void SetSceneOfTree(GameObject obj, Scene scene)
    {
        obj.Scene = scene;
        foreach (var child in obj.Transform.Children)
            SetSceneOfTree(child.GameObject, scene);
    }

    internal static void AddRoot(GameObject obj, Scene scene)
    {
        obj.Scene = scene;
        scene.Roots.Add(obj);
    }

    internal static void RemoveRoot(GameObject obj) => obj.Scene.Roots.Remove(obj);

    internal static int RootIndexOf(GameObject obj) => obj.Scene.Roots.IndexOf(obj);

    internal static void MoveRoot(GameObject obj, int index)
    {
        var roots = obj.Scene.Roots;
        roots.Remove(obj);
        // The clamp uses the count after removal: with three roots, int.MaxValue becomes 2, the
        // end.
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    /// <summary>An active object by name (or slash path from a root) in the loaded scenes.</summary>
    public GameObject? Find(string name)
    {
        var slash = name.IndexOf('/');
        foreach (var scene in _loaded)
        {
            foreach (var root in scene.Roots)
            {
                // For "Menu/Panel/Ok" slash is 4, so roots named Menu search for "Panel/Ok". A
                // name with no slash, or a leading one, is compared whole at any depth.
                if (slash > 0)
                {
                    if (root.Name == name[..slash] && root.ActiveInHierarchy && root.Transform.Find(name[(slash + 1)..]) is { GameObject.ActiveInHierarchy: true } path)
                        return path.GameObject;
                    continue;
                }
                if (FindIn(root, o => o.Name == name) is { } found)
                    return found;
            }
        }
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var scene in _loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (FindIn(root, o => o.Tag == tag) is { } found)
                    return found;
            }
        }
        return null;
    }

    /// <summary>Every component of a kind in the loaded scenes, in scene order.</summary>
    public IEnumerable<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        // The copies let the caller add or remove scenes and roots between results.
        foreach (var scene in _loaded.ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
            {
                foreach (var c in root.GetComponentsInChildren<T>(includeInactive))
                    yield return c;
            }
        }
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class => FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    private static GameObject? FindIn(GameObject obj, Func<GameObject, bool> match)
    {
        // Descendants of an inactive object are inactive too, so the search can stop here.
        if (!obj.ActiveInHierarchy)
            return null;
        if (match(obj))
            return obj;
        foreach (var child in obj.Transform.Children)
        {
            if (FindIn(child.GameObject, match) is { } found)
                return found;
        }
        return null;
    }
}
