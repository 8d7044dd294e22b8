/*
 * Builds the selfie room as two trees, a Set with the backdrop and the pet's stand and a Hud with
 * the buttons and the help. The behaviours in the Hud act on nodes of the Set, so Build makes
 * those nodes first and hands the same instances to both. KontrolaModelaSlikanje puts the pet
 * under the stand, PoseGestures moves that stand, and CameraPicture swaps the picture and the
 * meadow. Button names must match the cases in SlikanjeSaKameru.
 */
namespace Darovi.Game;

/// <summary>The selfie room: a backdrop or the camera's picture behind the pet, and a camera's buttons.</summary>
static class SelfieLayout
{
    // Far enough behind the pet for it to grow and turn.
    const float BackdropDepth = 5;
    const float Side = 2.3f, TopRow = 4.45f, BottomRow = -4.2f, HintHeight = 1.8f;

    public static (Node Set, Node Hud) Build()
    {
        // The size is only a start: KontrolaModelaSlikanje fits this same collider to the pet
        // whenever the screen opens.
        var shape = new BoxCollider(1, 1);
        var scaled = new Node("AvatarDete") { new Node(PoseGestures.PetShape) { shape } };
        var stand = new Node("Avatar") { scaled };
        Node picture = new Node("SlikaPrava") { new Sprite() }.Hidden(), meadow = SelfieBackdrop.Meadow.ToNode("Meadow");
        Node flip = Ui.Button("SwitchCameraDugme", Icons.Flip, Teal, RoomHud.SmallButton).At(0, TopRow), help = Help();
        // Both buttons lie on the same spot, and ShowFrozen keeps exactly one of them on.
        Node pause = Ui.Button("PauseDugme", Icons.Pause, Sky).At(-1.6f, BottomRow), unpause = Ui.Button("UnpauseDugme", Icons.Play, Leaf).At(-1.6f, BottomRow);
        return (new("SelfieSet") { Backdrop().With(meadow, picture), stand }, new("12SlikanjeKamerom")
        {
            new SlikanjeSaKameru(help, pause, unpause),
            new CameraPicture(picture, meadow, flip),
            new KontrolaModelaSlikanje(stand, scaled, shape),
            new PoseGestures(stand, scaled),
            Ui.Button("BackDugme", Icons.Back, Coral, RoomHud.SmallButton).At(-Side, TopRow),
            Ui.Button("HelpDugme", Icons.Question, DeepFur, RoomHud.SmallButton).At(Side, TopRow),
            Ui.Button("DonePhotoDugme", Icons.Camera, Berry, 52).At(0, BottomRow),
            Ui.Button("ResetDugme", Icons.Replay, Orange).At(1.6f, BottomRow),
            flip,
            pause,
            unpause,
            help,
        });
    }

    /// <summary>A plane that faces the room camera, scaled so that the screen is as large on it as on the HUD.</summary>
    static Node Backdrop()
    {
        var camera = RoomSet.Camera();
        // Screen.Size is a corner of the screen, so its local Y is half the height the camera sees
        // at that depth. If that is half of Ui.Top, the plane is scaled by 0.5, and a sprite sized
        // in HUD units still fills the screen.
        float halfHeight = camera.ToLocal(camera.Get<Camera>()!.ScreenToWorld(Screen.Size, BackdropDepth)).Y;
        var plane = new Node("Backdrop").At(camera.ToWorld(new(0, 0, BackdropDepth))).Scaled(halfHeight / Ui.Top);
        plane.Rotation = camera.Rotation;
        return plane.OnLayer(-1);
    }

    static Node Help()
    {
        (Node Film, UiText Text)[] hints =
            [(SelfieHints.Drag(), UiText.SelfieHelpMove), (SelfieHints.Pinch(), UiText.SelfieHelpSize), (SelfieHints.Twist(), UiText.SelfieHelpTurn)];
        // Rows 0, 1 and 2 land at 1.8, 0 and -1.8.
        var rows = hints.Select((hint, row) =>
            new Node { hint.Film.At(-1.25f, 0), Words.Label(hint.Text, Ui.Print(23, 230, 150)).At(0.9f, 0) }.At(0, (1 - row) * HintHeight));
        var card = Ui.PopIn(0, [Ui.Panel(480, 650, Orange).ToNode(), .. rows, Words.Title(UiText.SelfieHelpTitle, Orange, 310).At(0, 3.25f)]);
        card.Add(Ui.Disc(Leaf, 34, Icons.Check).ToNode().At(0, -3.25f));
        return Ui.Veil("Tutorijal").With(card.Named("TutorijalDeo1")).OnLayer(Layers.Screen);
    }
}
