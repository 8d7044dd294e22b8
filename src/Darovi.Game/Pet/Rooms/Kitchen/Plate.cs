namespace Darovi.Game;

/// <summary>One plate on the table and what lies on it. It slides to the slot that it is given, and is put away beyond the ones in view.</summary>
public sealed class Plate : Behaviour
{
    const float Spacing = 1.42f, Size = 0.82f, Curve = 0.12f, SlideRate = 13, ReturnRate = 22, HeldSize = 1.12f;

    static readonly Vector3 FoodPlace = new(0, 0.52f, 0);

    readonly HranaRandom looks;
    readonly Jiggle jiggle = new();
    readonly Badge count = new();
    readonly Node dish;
    float position;

    /// <summary>An empty plate, with its food hidden.</summary>
    public Plate()
    {
        var picture = new Sprite();
        looks = new(picture);
        Food = new Node { new BoxCollider(1.5f, 1.6f), new Node { picture, looks, jiggle } }.At(FoodPlace).Hidden();
        dish = new("Tanjir") { Foods.Plate.ToNode(), Food, count.Node.At(0.58f, 0).Scaled(1.45f) };
    }

    /// <summary>The food's node, which is named after it.</summary>
    public Node Food { get; }

    /// <summary>The point of the world at which its food lies.</summary>
    public Vector3 Rest => dish.ToWorld(FoodPlace);

    /// <summary>What was last served on it.</summary>
    public JednaHrana Served { get; private set; }

    /// <summary>Where it is going: 0 to 2 are in view.</summary>
    public int Slot { get; set; }

    /// <summary>Its food is in the player's hand. Let go, the food hops back by itself.</summary>
    public bool Lifted
    {
        get;
        set
        {
            field = value;
            Food.Scaled(value ? HeldSize : 1).Layer = value ? Layers.SharedHud + 1 : 0;
            jiggle.Poke(value ? -0.2f : 0.2f);
        }
    }

    /// <summary>Puts something on it; a count above 0 shows on a badge.</summary>
    public void Serve(JednaHrana food, int inStock = 0)
    {
        (Served, count.Count) = (food, inStock);
        looks.Show(food.Art);
        Food.Named(food.Name).At(FoodPlace).On = true;
        jiggle.Poke(0.35f);
    }

    /// <summary>Leaves it empty.</summary>
    public void Clear() => (Food.On, count.Count) = (false, 0);

    /// <summary>Puts it in a slot at once.</summary>
    public void JumpTo(int slot)
    {
        position = Slot = slot;
        Place();
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Add(dish);

    /// <summary>Slides the plate to its slot and lets its food go back onto it.</summary>
    protected override void OnFrame()
    {
        position = Maths.Approach(position, Slot, SlideRate, GameTime.FrameLength);
        Place();
        if (!Lifted) Food.Position = Vector3.Lerp(FoodPlace, Food.Position, MathF.Exp(-ReturnRate * GameTime.FrameLength));
    }

    void Place()
    {
        float across = position - 1, size = Size * Ease.Linear(2 - Math.Abs(across));
        dish.On = size > 0.05f;
        dish.At(across * Spacing, Curve * across * across).Scaled(Math.Max(size, 0.05f));
    }
}
