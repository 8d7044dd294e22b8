using System.Collections;

namespace Darovi.Engine;

/// <summary>
/// A named place in a scene, with components and children. Trees are written as nested initialisers:
/// <c>new Node("Door") { new Sprite(door), new Node("Knob") { … }.At(0.4f, 0) }.Hidden()</c>.
/// </summary>
public sealed partial class Node(string name = "") : IEnumerable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool on = true;

    /// <summary>What the scene calls it, for <see cref="Find"/>.</summary>
    public string Name { get; set; } = name;

    /// <summary>The node that it hangs from; null for a root or a node that hangs from nothing.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The nodes that hang from it, in tree order.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>What it carries, in the order added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The stage that it stands on; null until it joins a scene.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>Its own switch.</summary>
    public bool On
    {
        get => on;
        set
        {
            if (on == value) return;
            on = value;
            Refresh();
        }
    }

    /// <summary>It is in a scene, and it and all its parents are switched on.</summary>
    public bool Shown { get; private set; }

    /// <summary>It has been removed for good.</summary>
    public bool Destroyed { get; private set; }

    /// <summary>Added to its parents' layers. Flat things are drawn and picked by layer, then from far to near, then in tree order.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// What is drawn at or below this node is drawn afresh in every frame, and never kept in the picture of what stands still:
    /// for the pet, which is never still for long, and for what the player picks up, which would otherwise have the whole room
    /// drawn again in the frame that takes it, and again once it is back at rest.
    /// </summary>
    public bool Lively { get; set; }

    /// <summary>Multiplies everything drawn at or below this node; its alpha fades the whole branch.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Makes a node its last child, taking it from any other parent. It keeps its local place.</summary>
    public void Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Moved();
        child.Refresh();
    }

    /// <summary>Adds children, in order; lets initialisers take a list of them.</summary>
    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes) Add(node);
    }

    /// <summary>Gives it a component, which wakes if the node is shown.</summary>
    public void Add(Component component)
    {
        component.Node = this;
        components.Add(component);
        (component as Behaviour)?.FollowNode();
    }

    /// <summary>Adds components, and returns the node.</summary>
    public Node With(params ReadOnlySpan<Component> more)
    {
        foreach (var component in more) Add(component);
        return this;
    }

    /// <summary>Adds children, and returns the node.</summary>
    public Node With(params IEnumerable<Node> more)
    {
        Add(more);
        return this;
    }

    /// <summary>Switches it off, and returns the node.</summary>
    public Node Hidden() => ShownIf(false);

    /// <summary>Switches it on or off, and returns the node.</summary>
    public Node ShownIf(bool shown)
    {
        On = shown;
        return this;
    }

    /// <summary>Renames it, and returns the node.</summary>
    public Node Named(string newName)
    {
        Name = newName;
        return this;
    }

    /// <summary>Sets its layer, and returns the node.</summary>
    public Node OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    /// <summary>Sets its tint, and returns the node.</summary>
    public Node Tinted(Colour tint)
    {
        Tint = tint;
        return this;
    }

    /// <summary>Switches on the child at <paramref name="index"/> and all others off.</summary>
    public void ShowOnly(int index)
    {
        for (int i = 0; i < children.Count; i++)
            if (i != index) children[i].On = false;
        if ((uint)index < children.Count) children[index].On = true;
    }

    /// <summary>Switches it off and on again, so that whatever it does when it appears starts over.</summary>
    public void Replay()
    {
        On = false;
        On = true;
    }

    /// <summary>Its first component of a type, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T wanted) return wanted;
        return null;
    }

    /// <summary>The first component of a type here or below, shown or not.</summary>
    public T? Within<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].Within<T>();
        return found;
    }

    /// <summary>The first node of that name here or below.</summary>
    public Node? Find(string wanted, bool shownOnly = false)
    {
        if (shownOnly && !Shown) return null;
        var found = Name == wanted ? this : null;
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].Find(wanted, shownOnly);
        return found;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);

    /// <summary>Removes the branch for good: at the end of the frame, or at once if it is on no stage.</summary>
    public void Destroy()
    {
        if (Stage is null) DestroyNow();
        else Stage.DestroyLater(this);
    }

    /// <summary>Its name, for the log.</summary>
    public override string ToString() => Name;

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void BecomeRootOf(Stage stage)
    {
        (Stage, Shown) = (stage, true);
    }

    internal void DestroyNow()
    {
        if (Destroyed) return;
        On = false;
        foreach (var node in Branch().ToList())
        {
            node.Destroyed = true;
            foreach (var behaviour in node.components.OfType<Behaviour>()) behaviour.End();
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    // The whole branch learns its state before any behaviour hears of it, so behaviours that wake together can find each other.
    void Refresh()
    {
        bool wasShown = Shown;
        var oldStage = Stage;
        Mark();
        if (Shown != wasShown || Stage != oldStage) Notify();
    }

    void Mark()
    {
        Stage = Parent?.Stage ?? Stage;
        Shown = on && !Destroyed && Parent is { Shown: true };
        foreach (var child in children) child.Mark();
    }

    void Notify()
    {
        for (int i = 0; i < components.Count; i++) (components[i] as Behaviour)?.FollowNode();
        for (int i = 0; i < children.Count; i++) children[i].Notify();
    }
}
