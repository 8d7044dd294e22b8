/*
 * Assembles a smaller house for the guided visit, with four rooms and the tutorial's own
 * controllers for flow, energy and animation. As in the main scene, one table of rooms feeds both
 * the controllers and the tree, and the HUD stands at House.HudX.
 */
namespace Darovi.Game;

/// <summary>Scene 12: the guided first visit, in a house of its own.</summary>
static class TutorialScene
{
    public static Node Build()
    {
        // The kitchen and the guide must work on the same plates, so these are made before either.
        var (house, plates) = (new House(), new Plates());
        // No two rooms share a 3D set here, so the sets go into the tree without the main scene's
        // Distinct.
        Dictionary<RoomCode, (Node Set, Node Hud)> rooms = new()
        {
            [RoomCode.Living] = (house.Living.Node, DnevnaSobaTut.Build()),
            [RoomCode.Kitchen] = (house.Kitchen.Node, KuhinjaSobaTut.Build(house.Zoz, plates)),
            [RoomCode.Bathroom] = (house.Bathroom.Node, KupatiloSobaTut.Build(house)),
            [RoomCode.Bedroom] = (house.Bedroom.Node, SpavacaSobaTut.Build(house)),
        };
        // Slots count from zero, so this offers the last plate.
        var guide = TourGuide.Build(house, offered: plates[Plates.Slots - 1]);
        var transition = LoadingScreen.BetweenRooms();
        var loader = LoadingScreen.For<LoaderGlavna>();
        // Made before the naming screen, which takes it as an argument.
        var reward = TourEndLayouts.Reward(loader).OnLayer(Layers.Screen).Hidden();
        var naming = TourEndLayouts.Naming(reward, loader).OnLayer(Layers.Screen).Hidden();

        return new("Tutorial")
        {
            house,
            new Node("KontrolaZvuka") { new KontrolaZvuka() },
            new Node("KontrolaAnimacija") { new KontrolaAnimacijaTut(house.Zoz, house.objekatZaSlushanje), house.objekatZaSlushanje },
            new Node("PozicijeRuzodPoSobama") { new PozicijeRuzodPoSobamaTut() },
            new Node(KontrolaEnergija.NodeName) { new KontrolaEnergijaTut(guide, loader) },
            new Node("KontrolaProtokaKrozEkrane")
            {
                new KontrolaEkrana3D(rooms.ToDictionary(room => room.Key, room => room.Value.Set)),
                new KontrolaEkranaHUD(rooms.ToDictionary(room => room.Key, room => room.Value.Hud)),
                new KontrolaProtokaKrozEkraneTut(transition, naming),
            },
            RoomSet.Camera().With(new RoomsAhead(house, transition)),
            house.sve3D,
            rooms.Values.Select(room => room.Set.Hidden()),
            new Node("Hud")
            {
                Ui.Camera(),
                rooms.Values.Select(room => room.Hud.Hidden()),
                guide.Node,
                TouchSparks.Build().OnLayer(Layers.SharedHud),
                naming,
                reward,
                transition,
                loader,
            }.At(House.HudX, 0),
        };
    }
}
