using Vestrel.Engine.UI;

namespace Vestrel.Engine.Scene;

/// <summary>
/// A node of the scene tree: a name, a tag, an own active flag, a parent, ordered children
/// (sibling order is draw order), a rect transform and components.
/// </summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal GameObject(World world, string name)
    {
        World = world;
        Name = name ?? "";
        Rect = new RectTransform(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public RectTransform Rect { get; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public int ChildCount => _children.Count;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Set the moment <see cref="Destroy"/> is called; the object leaves the tree at the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool ActiveInHierarchy { get; internal set; } = true;

    /// <summary>What layout reads of this object changed since it was last placed: it and its subtree are placed again.</summary>
    internal bool LayoutDirty;

    /// <summary>Something below this object changed since the last layout.</summary>
    internal bool LayoutChildDirty;

    /// <summary>
    /// Marks this object for the next layout (it and everything under it are placed again, and
    /// the layout groups above it run again) and the frame as changed.
    /// </summary>
    internal void MarkLayoutChanged(bool ownProperty = false)
    {
        LayoutDirty = true;
        MarkAncestors(Parent);
        World.NoteChange(ownProperty ? this : null, layout: true);
    }

    /// <summary>Marks that the children of this object changed (one left): the layout groups on and above it run again.</summary>
    internal void MarkChildrenChanged()
    {
        LayoutChildDirty = true;
        MarkAncestors(Parent);
        World.NoteChange(null, layout: true);
    }

    private static void MarkAncestors(GameObject? from)
    {
        for (var p = from; p is not null; p = p.Parent) p.LayoutChildDirty = true;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        MarkLayoutChanged();
        World.RefreshActive(this);
    }

    /// <summary>Index among the parent's children (or among the world's roots).</summary>
    public int SiblingIndex
    {
        get => Parent is null ? World.RootList.IndexOf(this) : Parent._children.IndexOf(this);
        set => MoveSibling(value);
    }

    public void SetAsLastSibling() => MoveSibling(int.MaxValue);
    public void SetAsFirstSibling() => MoveSibling(0);

    public GameObject? GetChild(int index) => index >= 0 && index < _children.Count ? _children[index] : null;

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (null: a root), at the end of its children.
    /// With <paramref name="keepWorldPlacement"/> the object stays where it was on the canvas;
    /// otherwise its local placement is kept.
    /// </summary>
    public void SetParent(GameObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent is not null)
        {
            if (parent.World != World) throw new InvalidOperationException("Cannot parent across worlds.");
            for (var p = parent; p is not null; p = p.Parent)
                if (p == this) throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant '{parent.Name}'.");
        }

        var captured = keepWorldPlacement ? Rect.CaptureCanvasPlacement() : default;
        Unlink();
        Link(parent, int.MaxValue);
        if (keepWorldPlacement) Rect.RestoreCanvasPlacement(captured);
        World.RefreshActive(this);
    }

    internal void Link(GameObject? parent, int index)
    {
        Parent = parent;
        var list = parent is null ? World.RootList : parent._children;
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        MarkLayoutChanged();
    }

    internal void Unlink()
    {
        var list = Parent is null ? World.RootList : Parent._children;
        list.Remove(this);
        if (Parent is { } parent) parent.MarkChildrenChanged();
        else World.NoteChange(null, layout: true);
        Parent = null;
    }

    private void MoveSibling(int index)
    {
        var list = Parent is null ? World.RootList : Parent._children;
        var at = list.IndexOf(this);
        if (at < 0) return;
        var to = Math.Clamp(index, 0, list.Count - 1);
        if (to == at) return;
        list.RemoveAt(at);
        list.Insert(to, this);
        MarkLayoutChanged();
    }

    /// <summary>
    /// Finds a descendant by path of child names ("a/b/c"); a destroyed object is never found.
    /// Null when any step is missing.
    /// </summary>
    public GameObject? Find(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            GameObject? next = null;
            foreach (var c in node._children)
            {
                if (!c.IsDestroyed && c.Name == part)
                {
                    next = c;
                    break;
                }
            }
            if (next is null) return null;
            node = next;
        }
        return node == this ? null : node;
    }

    /// <summary>The first descendant with this name, depth first in sibling order.</summary>
    public GameObject? FindDeep(string? name)
    {
        if (name is null) return null;
        foreach (var c in _children)
        {
            if (c.IsDestroyed) continue;
            if (c.Name == name) return c;
            var found = c.FindDeep(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every live descendant (not this object), depth first in sibling order.</summary>
    public IEnumerable<GameObject> Descendants()
    {
        foreach (var c in _children)
        {
            if (c.IsDestroyed) continue;
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component; its Awake and OnEnable run at once when the object is active (or when the current build batch ends).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.GameObject is not null) throw new InvalidOperationException($"{component} is already attached.");
        component.GameObject = this;
        _components.Add(component);
        MarkLayoutChanged();
        World.ComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component component)
    {
        if (_components.Remove(component)) MarkLayoutChanged();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        return list;
    }

    /// <summary>The first component of this type on this object or a descendant, in depth-first order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own is not null) return own;
        }
        foreach (var c in _children)
        {
            if (c.IsDestroyed) continue;
            var found = c.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return;
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        foreach (var child in _children) child.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first component of this type on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var p = this; p is not null; p = p.Parent)
        {
            var found = p.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public bool IsChildOf(GameObject other)
    {
        for (var p = this; p is not null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    /// <summary>Marks this object and its subtree destroyed at once; they leave the tree at the end of the frame.</summary>
    public void Destroy() => World.Destroy(this);

    /// <summary>Calls the method of this name on every component of this object that has one.</summary>
    public void SendMessage(string methodName, object? argument = null) => World.SendMessage(this, methodName, argument, false);

    /// <summary>As <see cref="SendMessage"/>, on this object and every active descendant.</summary>
    public void BroadcastMessage(string methodName, object? argument = null) => World.SendMessage(this, methodName, argument, true);

    /// <summary>The names from the root down to this object, joined with '/'.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public override string ToString() => Name;
}
