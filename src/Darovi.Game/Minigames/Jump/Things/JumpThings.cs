/*
 * Builds the pools from which Jump takes its platforms and pickups. The two PoolOf methods pick,
 * by kind, the pool class, the number of members, their look and their colliders. Fill then makes
 * the members up front, switched off, as children of the pool's node. A pool only shows and hides
 * those children, so a count given here is the most of that kind that can be out at once.
 */
using Platforms = Darovi.Art.JumpPlatformArt;

namespace Darovi.Game.Jump;

/// <summary>The pools of Jump: how many there are of each thing, what it looks like, and where it can be touched.</summary>
static class JumpThings
{
    // A tread lies a little above the drawn one, as a landing is noticed up to a step late. With the zoz's own width it reaches 0.6 to either side.
    public const float TreadY = 0.12f, TreadDepth = 0.12f;

    /// <summary>
    /// The full width, so 0.45 to either side of the middle; the zoz's own width adds the other
    /// 0.15 of the reach.
    /// </summary>
    const float TreadWidth = 0.9f;

    static readonly Drawing[] Biscuit = [Platforms.BiscuitLeft, Platforms.BiscuitRight];

    /// <summary>
    /// The index handed to a builder alternates the members: odd switches are contrary, and
    /// neighbouring sweepers set out opposite ways. The last case takes any kind not listed, and
    /// only it uses tapMove.
    /// </summary>
    public static Pool PoolOf(PlatformKind kind, Node tapMove) => kind switch
    {
        PlatformKind.Obicne => Fill(new HolderObicnePlatforme(), 96, _ => Build("PlatformaDete", new(), Platforms.Turf[0])),
        PlatformKind.LevoDesno => Fill(new HolderLevoDesnoPlatforme(), 44, i => Winged("PlatformaDeteLevo", new(), new(Way(i)), Platforms.Glider)),
        PlatformKind.LevoDesno2 => Fill(new HolderLevoDesno2Platforme(), 18, i => Winged("PlatformaDeteLevo", new(), new(1.6f * Way(i)), Platforms.Racer)),
        PlatformKind.GoreDole => Fill(new HolderGoreDolePlatforme(), 40, _ => Build("PlatformaDeteGore", new(), Platforms.Lift).With(new Bobbing())),
        PlatformKind.Lazne => Fill(new HolderLaznePlatforme(), 28, _ => Build("PlatformaLazna", new PlatformaLazna(), Biscuit)),
        PlatformKind.Lazne2 => Fill(new HolderLazne2(), 12, i => Winged("PlatformaLazna", new PlatformaLazna(), new(-1.2f * Way(i)), Biscuit)),
        PlatformKind.Nestajajuce => Fill(new HolderNestajajuceplatforme(), 56, _ => Build("PlatformaDeteNestaje", new NestajanjeSprite(), Platforms.Puff)),
        PlatformKind.KadSkocis => Fill(new HolderNestajuKadSkocis(), 5, _ => Build("PlatformaKadSkocis", new PlatformaKadSkocis(), Platforms.Ice)),
        PlatformKind.Prekidaci =>
            Fill(new HolderPrekidaciPlatforme(), 24, i => Build("PlatformaPrekidac", new PrekidacPlatforma(i % 2 == 1), Platforms.Switch)),
        PlatformKind.Pojavljivanje =>
            Fill(new HolderPojavljivanjePlatforme(), 4, _ => Build("PlatformaPojavljivanje", new PojavljivanjePlatforma(), Platforms.Rainbow)),
        _ => Fill(new HolderPomeranjePlatforme(tapMove), 5, _ => Cushion()),
    };

    public static Pool PoolOf(PickupKind kind)
    {
        // Monsters take their pictures in turn by index, starting over after the last. Kinds with
        // nothing of their own to do on placing use a plain Pool.
        return kind switch
        {
            PickupKind.Spring => Of<FederiSve>("Feder", 14, 0.55f, 0.4f, _ => JumpPickupLooks.Standing(JumpPickupArt.Spring, 0.12f)),
            PickupKind.Trampoline => Of<TrampolineSve>("Odskocna", 24, 0.7f, 0.4f, _ => JumpPickupLooks.Standing(JumpPickupArt.Trampoline, 0.1f, breath: 0)),
            PickupKind.Propeller => Of<EliseSve>("Elisa", 8, 0.6f, 0.4f, _ => JumpPickupLooks.PropellerCap(1.5f)),
            PickupKind.Rocket => Of<RaketeSve>("Raketa", 8, 0.55f, 0.6f, _ => JumpPickupLooks.Rocket()),
            PickupKind.Monster =>
                Of<MonsteriSve>("Monster", 12, 0.6f, 0.55f, i =>
                    JumpPickupLooks.Standing(JumpPickupArt.Monsters[i % JumpPickupArt.Monsters.Count], 0.47f, 0.07f)),
            PickupKind.Coin => Of<Pool>("CoinJedan", 16, 0.8f, 0.5f, _ => JumpPickupLooks.Coin()),
            PickupKind.Bone => Of<SveKoske>("Koska", 16, 0.8f, 0.5f, _ => JumpPickupLooks.Floating(JumpPickupArt.Bone)),
            PickupKind.Shield => Orb<StitoviSve>("Stit", JumpPickupArt.Shield),
            PickupKind.Magnet => Orb<MagnetiSve>("Magnet", JumpPickupArt.Magnet),
            PickupKind.DoublePoints => Orb<DupliPoeniSve>("DupliPoeni", JumpPickupArt.Double),
            _ => Orb<Pool>("MegaSize", JumpPickupArt.Grow),
        };

        Pool Orb<T>(string name, Drawing picture) where T : Pool, new() => Of<T>(name, 3, 0.9f, 0.6f, _ => JumpPickupLooks.Floating(picture));

        // Coins and bones must carry a Koska, as that is what can fly to the zoz; other kinds get
        // a plain Pickup.
        Pool Of<T>(string name, int count, float width, float height, Func<int, Node> look) where T : Pool, new() =>
            Fill(new T(), count, i =>
                new(name) { kind is PickupKind.Coin or PickupKind.Bone ? new Koska(kind) : new Pickup(kind), Shape(width, height), look(i) });
    }

    /// <summary>A box that the zoz can touch and the pointer can't.</summary>
    public static BoxCollider Shape(float width, float height, float y = 0) => new(width, height) { Centre = new(0, y, 0), Pickable = false };

    /// <summary>
    /// Gives -1 for an even index and 1 for an odd one: 0 → 0 * 2 - 1 = -1, and 3 → 1 * 2 - 1 = 1.
    /// </summary>
    static int Way(int index) => index % 2 * 2 - 1;

    /// <summary>
    /// Members start hidden because a pool takes a child that is off to be free. UgasiCaleta goes
    /// on the member's own node, since it looks for the pool on that node's parent.
    /// </summary>
    static Pool Fill(Pool pool, int count, Func<int, Node> member)
    {
        _ = new Node { pool, Enumerable.Range(0, count).Select(i => member(i).With(new UgasiCaleta()).Hidden()) };
        return pool;
    }

    static Node Build(string name, Ledge platform, params Drawing[] pictures) => Body(name, platform).With(PlatformLook.Build(winged: false, pictures));

    static Node Winged(string name, Ledge platform, Sweeping sweep, params Drawing[] pictures) =>
        Body(name, platform).With(sweep).With(PlatformLook.Build(winged: true, pictures));

    /// <summary>
    /// The tread's box spans 0.06 to 0.18 above the node's origin.
    /// </summary>
    static Node Body(string name, Ledge platform) => new(name) { platform, Shape(TreadWidth, TreadDepth, TreadY) };

    /// <summary>
    /// The arrows are both a child to be seen and an argument, so that the platform can switch them
    /// off.
    /// </summary>
    static Node Cushion()
    {
        var strelice = Platforms.DragArrows.ToNode().With(new Jiggle(0.06f, 1.5f));
        // Unlike the tread, this box can be picked by the pointer. It must stay a direct child of
        // the cushion, because KliktanjeNaPlatforme looks for the platform on the picked node's
        // parent.
        var handle = new Node("Handle") { new BoxCollider(1.5f, 1) };
        return Build("PlatformaDetePomeranje", new PomeranjePlatforma(strelice), Platforms.Cushion).With(strelice, handle);
    }
}
