using System.Runtime.InteropServices;

namespace Tovak.Engine;

/// <summary>A thing in a scene: a place in a tree of objects, and the components that give it a look and a behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly Stage stage = App.Current.Stage;
    private List<SceneObject>? children;
    private List<Component>? components;

    /// <summary>The components on this branch that hear <see cref="Component.OnReparent"/>; a branch without any is not walked.</summary>
    private int reparentHearers;

    /// <summary>Makes an active object in the open scene. It starts on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    /// <summary>Unique in the application.</summary>
    public int Id { get; } = App.Current.Stage.NextId();

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. A collider reads it when it is switched on.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)Array.Empty<SceneObject>();

    public IReadOnlyList<Component> Components => components ?? (IReadOnlyList<Component>)Array.Empty<Component>();

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root object outlives its scene.</summary>
    public bool IsKept { get; private set; }

    /// <summary>The place among the parent's children; a value past either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            LeaveSiblings();
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            UiRect.Unsettle(Parent);
        }
    }

    private List<SceneObject> Siblings => Parent == null ? stage.Roots : Parent.children ??= [];

    /// <summary>
    /// A screen is built from its leaves up, so what is re-parented was mostly made a moment ago, at the end of a long list
    /// of roots. Looking from the end keeps building a screen linear in its size.
    /// </summary>
    private void LeaveSiblings()
    {
        var siblings = Siblings;
        var index = siblings.LastIndexOf(this);
        if (index >= 0)
        {
            siblings.RemoveAt(index);
        }
    }

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject AddChild(string name, float x = 0, float y = 0) => new(name, this) { LocalPosition = new Vector3(x, y, 0) };

    public T Add<T>(T component) where T : Component
    {
        (components ??= []).Add(component);
        component.AttachTo(this, stage);
        CountHearers(component, 1);
        NoteLayoutChange(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of a kind on this object, which must have one.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a kind on this object or a descendant, active or not.</summary>
    public T? GetInChildren<T>() where T : class => Get<T>() ?? FindBelow(static found => found.Get<T>() != null)?.Get<T>();

    /// <summary>Every component of a kind on this object and its descendants, each object before its children.</summary>
    public IEnumerable<T> GetAll<T>(bool includeInactive = true) where T : class
    {
        var all = new List<T>();
        CollectAll(all, includeInactive);
        return all;
    }

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? Find(string name) => FindBelow(found => found.Name == name);

    /// <summary>This object and its descendants, each before its children.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        Collect(this);
        return tree;

        void Collect(SceneObject branch)
        {
            tree.Add(branch);
            foreach (var child in CollectionsMarshal.AsSpan(branch.children))
            {
                Collect(child);
            }
        }
    }

    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Switching on runs creation callbacks that are still owed, inside this call. Switching off ends routines for good.</summary>
    public void SetActive(bool isActive)
    {
        if (IsActiveSelf != isActive)
        {
            IsActiveSelf = isActive;
            UiRect.Unsettle(Parent);
        }

        RefreshActive();
    }

    /// <summary>Makes this the parent's last child. With <paramref name="stayPut"/> it keeps its place, size and turn in the world.</summary>
    public void SetParent(SceneObject? parent, bool stayPut = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, scale, rotation) = (Position, Scale, Rotation);
        LeaveSiblings();
        UiRect.Unsettle(Parent);
        Parent?.CountHearers(-reparentHearers);
        Parent = parent;
        Siblings.Add(this);
        UiRect.Unsettle(Parent);
        Parent?.CountHearers(reparentHearers);
        MarkMoved();
        if (stayPut)
        {
            (Position, Scale, Rotation) = (position, scale, rotation);
        }

        NoteReparented();
        RefreshActive();
    }

    /// <summary>Makes this a root object that survives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent != null)
        {
            SetParent(null);
        }

        IsKept = true;
    }

    /// <summary>Destroys the object and its descendants at the end of this frame, or of the frame in which the game-time delay ends.</summary>
    public void Destroy(float delay = 0) => stage.DestroyLater(this, delay);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        if (components?.Remove(component) == true && !IsDestroyed)
        {
            CountHearers(component, -1);
        }

        NoteLayoutChange(component);
    }

    internal void CollectAll<T>(List<T> all, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsActive)
        {
            return;
        }

        foreach (var component in CollectionsMarshal.AsSpan(components))
        {
            if (component is T found)
            {
                all.Add(found);
            }
        }

        foreach (var child in CollectionsMarshal.AsSpan(children))
        {
            child.CollectAll(all, includeInactive);
        }
    }

    /// <summary>The first descendant that passes a test, each object coming before its children.</summary>
    internal SceneObject? FindBelow(Func<SceneObject, bool> passes)
    {
        foreach (var child in CollectionsMarshal.AsSpan(children))
        {
            if ((passes(child) ? child : child.FindBelow(passes)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A rectangle, or what sizes or places it, makes this branch lay out again.</summary>
    private void NoteLayoutChange(Component component)
    {
        if (component is UiRect or Layout or IMeasured)
        {
            UiRect.Unsettle(this);
        }
    }

    private void CountHearers(Component component, int change)
    {
        if ((CallbackList.OverriddenBy(component) & Callbacks.Reparent) != 0)
        {
            CountHearers(change);
        }
    }

    private void CountHearers(int change)
    {
        for (var branch = this; branch != null; branch = branch.Parent)
        {
            branch.reparentHearers += change;
        }
    }

    private void NoteReparented()
    {
        if (reparentHearers == 0)
        {
            return;
        }

        for (var i = 0; i < components?.Count; i++)
        {
            Log.Guard(components[i], static component => component.OnReparent());
        }

        for (var i = 0; i < children?.Count; i++)
        {
            children[i].NoteReparented();
        }
    }

    /// <summary>The parent link and the components stay readable, for the handlers of the contacts that this ends.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        LeaveSiblings();
        Parent?.CountHearers(-reparentHearers);
        foreach (var doomed in Tree())
        {
            for (var i = 0; i < doomed.components?.Count; i++)
            {
                doomed.components[i].DestroyNow();
            }

            doomed.IsDestroyed = true;
        }
    }

    private void RefreshActive()
    {
        if (IsActive != ShouldBeActive)
        {
            // All flags first, so that a callback finds the whole subtree in its new state.
            RefreshFlags();
            RefreshComponents();
        }
    }

    private bool ShouldBeActive => IsActiveSelf && !IsDestroyed && Parent?.IsActive != false;

    private void RefreshFlags()
    {
        IsActive = ShouldBeActive;
        for (var i = 0; i < children?.Count; i++)
        {
            if (children[i].IsActiveSelf)
            {
                children[i].RefreshFlags();
            }
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components?.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children?.Count; i++)
        {
            if (children[i].IsActiveSelf)
            {
                children[i].RefreshComponents();
            }
        }
    }
}
