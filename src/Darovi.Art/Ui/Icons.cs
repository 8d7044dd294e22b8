/*
 * Composes each icon as one Figure, adding shapes with + and cutting holes with -, so that a
 * single fill draws it and the button shows through the gaps. The operators work from left to
 * right, so a shape added after a cut stays whole, like the inner disc of Camera's lens. Static
 * fields are set in text order, and many icons build on earlier ones: Left, Up and Down on Right,
 * Shield on Check, People on Person. A piece must therefore stay above its users. All lists the
 * icons by hand and makes a new list on each read.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The outlines that are filled white on round buttons. Each is centred and fits a circle of radius 26.</summary>
public static class Icons
{
    /// <summary>
    /// These shared pieces come first because the icons below read them while being initialised.
    /// Arrow points up, with its tip at y -11, and is turned by 180 degrees for downloads and the
    /// like. HalfTurn is one curved arrow, which Flip joins with a copy turned halfway round. Face
    /// has only its eyes cut out, at x 8 and -8, and each mood then cuts its own mouth. Changing a
    /// piece alters every icon made from it: Horn serves both speakers, Puff both clouds.
    /// </summary>
    static readonly Figure
        Arrow = Soft("M0 -11 L9 -1 H2 V11 H-2 V-1 H-9Z", 3.5f),
        HalfTurn = Arc(0, 0, 17, 200, 112).Thick(6) + Soft("M18 -16 L19 -5 L7 -7Z"),
        Horn = Soft("M-21 -6 H-13 L-2 -15 V15 L-13 6 H-21Z"),
        Puff = Circle(-13, 7, 11) + Circle(-1, -5, 15) + Circle(12, 6, 12) + Rect(0, 11, 26, 14),
        Face = Circle(0, 0, 23) - Oval(8, -6, 3.2f, 4.5f).Mirrored();

    // Needs and rewards
    /// <summary>The needs, rewards and prizes: a heart, an apple, a drop, a moon, a star, a podium, a gift and the like.</summary>
    public static readonly Figure
        Heart = Figure.Heart(0, 1.5f, 22.5f),
        Apple = "M0 -10 C22 -21 28 8 10 21 Q5 24 0 21.5 Q-5 24 -10 21 C-28 8 -22 -21 0 -10Z M0 -15 Q1 -25 12 -24 Q11 -14 0 -15Z",
        Drop = Figure.Drop(0, -1, 24),
        Moon = Soft(Circle(0, 0, 20.5f) - Circle(11, -8, 18.5f), 3),
        Star = Figure.Star(0, 1, 27),
        Bolt = Soft("M6 -23 L-13 3 H-1 L-6 23 L13 -4 H1Z"),
        Cross = Rect(0, 0, 42, 17, 4) + Rect(0, 0, 17, 42, 4),
        Carrot = ((Figure)"M-10 -5 C-10 -14 10 -14 10 -5 C9 6 5 18 2 24 Q0 27 -2 24 C-5 18 -9 6 -10 -5Z" - Pen("M-10 0 H-2 M9 8 H2", 2.5f)
            + Pen("M0 -13 V-23 M-1 -13 L-8 -21 M1 -13 L8 -21", 5.5f)).At(0, 0, 1, 38),
        Trophy = Soft("M-11 -18 H11 V-6 C11 8 -11 8 -11 -6Z") + Pen("M12 -14 H20 C20 -5 16 -2 10 -1", 4).Mirrored() + Rect(0, 10, 7, 14) + Rect(0, 18, 24, 8, 3)
            - Figure.Star(0, -8, 7.5f),
        Podium = (Rect(0, 9, 14, 24, 2) + Rect(-15, 13, 12, 16, 2) + Rect(15, 15.5f, 12, 11, 2) + Figure.Star(0, -14, 11)).At(0, -2, 0.95f),
        Gift = Rect(0, 11, 32, 19, 3) + Rect(0, -5.5f, 40, 9, 3) - Rect(0, 6, 5, 34) + Pen("M0 -12 C4 -25 19 -20 10 -13", 4).Mirrored(),
        Gamepad = (Figure)"M-13 -15 H13 C22 -15 24 0 24 8 C24 17 17 18 13 13 L9 8 H-9 L-13 13 C-17 18 -24 17 -24 8 C-24 0 -22 -15 -13 -15Z"
            - Pen("M-17 -3 H-7 M-12 -8 V2", 4) - Circle(9, -1, 3.2f) - Circle(15.5f, -6, 3.2f);

    // Getting about
    /// <summary>Moving about and answering: close, tick, play, the arrows, home, back, help, a lock and a clock.</summary>
    public static readonly Figure
        Close = Pen("M-13 -13 L13 13 M13 -13 L-13 13", 11),
        Check = Pen("M-16 2 L-5 13 L16 -11", 11),
        Plus = Pen("M-16 0 H16 M0 -16 V16", 11),
        Play = Soft("M-9 -15 L17 0 L-9 15Z", 8),
        Pause = Rect(9.5f, 0, 12, 36, 4).Mirrored(),
        Stop = Rect(0, 0, 34, 34, 7),
        Replay = (Arc(0, 1, 16, 15, 285).Thick(8) + Soft("M18 -19 L19 -4 L4 -7Z")).At(-1, 1),
        Home = Soft("M0 -21 L21 -2 H14 V17 H-14 V-2 H-21Z") - Rect(0, 15, 11, 24, 5.5f),
        Right = Pen("M-6 -16 L10 0 L-6 16", 11),
        Left = Right.At(0, 0, 1, 180),
        Up = Right.At(0, 0, 1, -90),
        Down = Right.At(0, 0, 1, 90),
        Back = Soft("M-21 -6 L-7 -18 V6Z") + Pen("M-6 -6 H6 C22 -6 22 16 6 16 H-3", 9),
        Skip = Soft("M-15 -13 L4 0 L-15 13Z", 6) + Rect(13, 0, 9, 32, 4),
        Flip = HalfTurn + HalfTurn.At(0, 0, 1, 180),
        Door = Rect(0, -1, 29, 40, 4) - Circle(7, 3, 3) - Rect(0, -10, 15, 9, 2) + Pen("M-17 18 H17", 4),
        Question = Pen("M-10 -10 C-9 -23 12 -22 11 -9 C10 -2 0 -2 0 5", 9) + Circle(0, 18, 5.5f),
        Info = Pen("M-5 -3 H0 V17 M-6 17 H6", 9) + Circle(0, -17, 6),
        Warning = Soft("M0 -20 L19 13 H-19Z", 8) - Pen("M0 -10 V1", 5.5f) - Circle(0, 9.5f, 3.2f),
        Lock = Rect(0, 7, 35, 26, 6) + Pen("M-9.5 -4 V-11 A9.5 9.5 0 0 1 9.5 -11 V-4", 6) - Circle(0, 4, 4.5f) - Pen("M0 5 V12", 4),
        Clock = Circle(0, 0, 23) - Pen("M0 -13 V1 L9 7", 5);

    // Pictures and sound
    /// <summary>Taking pictures and making sound: cameras, photos, notes and loudspeakers.</summary>
    public static readonly Figure
        Camera = Rect(0, 2, 44, 30, 6) + Soft("M-9 -11 L-6 -17 H6 L9 -11Z") - Circle(0, 2, 10.5f) + Circle(0, 2, 6) - Circle(16, -7, 2),
        Selfie = Rect(0, 0, 30, 45, 6) - Rect(0, -2, 23, 33, 2) + Circle(0, -6, 6) + Oval(0, 11, 10, 9) - Circle(0, 18.5f, 2),
        Photo = Rect(0, 0, 42, 35, 6) - Rect(0, 0, 34, 27, 3) + Soft("M-16 13 L-7 0 L1 10 L8 4 L16 13Z", 3) + Circle(8, -6, 4),
        Video = Rect(-7, 0, 31, 28, 6) + Soft("M12 -3 L21 -10 V10 L12 3Z"),
        Record = Circle(0, 0, 20).Thick(5) + Circle(0, 0, 13),
        Note = Oval(-13, 13, 8, 7) + Oval(9, 9, 8, 7) + Pen("M-7.5 12 V-14 M14.5 8 V-18", 5) + Soft("M-8 -15 L15 -20 V-13 L-8 -8Z"),
        Piano = Rect(0, 0, 42, 34, 5) - Pen("M-10.5 0 V18 M0 0 V18 M10.5 0 V18", 2) - Rect(0, -5, 6.5f, 17, 2) - Rect(10.5f, -5, 6.5f, 17, 2).Mirrored(),
        Speaker = Horn + Arc(2, 0, 10, -42, 84).Thick(4.5f) + Arc(2, 0, 19.5f, -46, 92).Thick(4.5f),
        SpeakerOff = Horn + Pen("M9 -6 L21 6 M21 -6 L9 6", 5),
        Bell = Soft("M-17 10 C-11 4 -12 -2 -12 -5 C-12 -21 12 -21 12 -5 C12 -2 11 4 17 10Z") + Circle(0, -20, 4) + "M-7 15 H7 A7 7 0 0 1 -7 15Z",
        Microphone = Rect(0, -9, 17, 30, 8.5f) + Pen("M-15 -3 A15 15 0 0 0 15 -3 M0 13 V21 M-8 21 H8", 4.5f);

    // Settings and services
    /// <summary>The settings and the services: saving on this computer or to the profile, sharing, mail, players, faces for feedback and the like.</summary>
    public static readonly Figure
        Gear = Enumerable.Range(0, 4).Aggregate(Circle(0, 0, 17.5f), (wheel, i) => wheel + Rect(0, 0, 10, 47, 3).At(0, 0, 1, i * 45)) - Circle(0, 0, 7.5f),
        Globe = Circle(0, 0, 21).Thick(4.5f) + Oval(0, 0, 9.5f, 20.5f).Thick(3.5f) + Pen("M-19 -7 H19 M-19 7 H19", 3.5f),
        Save = Soft("M-16 -16 H9 L16 -9 V16 H-16Z", 6) - Rect(-2.5f, -10, 18, 8, 2) - Circle(0, 7, 6),
        Load = Pen("M-18 6 V16 H18 V6", 6) + Arrow.At(0, -7, 1.2f, 180),
        CloudUp = Puff - Arrow.At(0, 3, 0.82f),
        CloudDown = Puff - Arrow.At(0, 2, 0.82f, 180),
        Computer = Rect(0, -4, 44, 31, 6) - Rect(0, -5, 35, 22, 2.5f) + Rect(0, 14, 8, 8) + Rect(0, 19, 26, 5, 2.5f),
        ToComputer = Computer + Arrow.At(0, -5, 0.7f),
        FromComputer = Computer + Arrow.At(0, -5, 0.7f, 180),
        Share = Pen("M11 -14 L-14 0 L11 14", 5) + Circle(11, -14, 8) + Circle(-14, 0, 8) + Circle(11, 14, 8),
        Bin = Soft("M-13 -6 H13 L10 19 H-10Z") - Pen("M-5 -1 L-4 14 M5 -1 L4 14", 3.5f) + Pen("M-16 -14 H16", 5.5f) + Rect(0, -18, 13, 8, 3),
        Folder = Soft("M-18 -14 H-7 L-3 -9 H18 V13 H-18Z", 6) - Pen("M-15 -3 H15", 2.5f),
        Copy = Rect(-6, -6, 25, 29, 5) - Rect(5, 5, 32, 36, 8) + Rect(5, 5, 25, 29, 5),
        Mail = Rect(0, 0, 43, 32, 5) - Pen("M-16 -10 L0 3 L16 -10", 3.5f),
        Shield = Soft("M0 -21 Q8 -15 17 -15 C18 4 13 15 0 22 C-13 15 -18 4 -17 -15 Q-8 -15 0 -21Z") - Check.At(0, -1, 0.5f),
        Person = Circle(0, -11, 10.5f) + Soft("M-16 16 C-16 0 16 0 16 16Z", 5),
        People = Person.At(11, -1, 0.7f) - Soft(Person.At(-7, 1, 0.85f), 5) + Person.At(-7, 1, 0.85f),
        ToProfile = Person.At(-6, 0, 0.86f) - Soft(Arrow.At(13, 3, 0.8f), 6) + Arrow.At(13, 3, 0.8f),
        FromProfile = Person.At(-6, 0, 0.86f) - Soft(Arrow.At(13, 3, 0.8f, 180), 6) + Arrow.At(13, 3, 0.8f, 180),
        Robot = Rect(0, 5, 35, 29, 8) + Rect(0, 5, 47, 11, 3) + Pen("M0 -9 V-18", 3.5f) + Circle(0, -20, 4.5f) - Circle(8, 1, 4.2f).Mirrored()
            - Pen("M-6 12 H6", 3.5f),
        Chart = Rect(-14, 9, 10, 17, 3) + Rect(0, 4, 10, 27, 3) + Rect(14, -1, 10, 37, 3),
        Wifi = Arc(0, 15, 31, -132, 84).Thick(6.5f) + Arc(0, 15, 18, -130, 80).Thick(6.5f) + Circle(0, 13, 6.5f),
        Pencil = (Rect(0, -20, 15, 9, 3.5f) + Rect(0, -1, 15, 24, 1) + Soft("M-6 15 H6 L0 24Z", 3)).At(0, 0, 1, 45),
        FaceHappy = Face - "M-11 4 H11 C10 19 -10 19 -11 4Z",
        FaceNeutral = Face - Pen("M-9 10 H9", 4),
        FaceSad = Face - Pen("M-9 13 Q0 3 9 13", 4);

    // Dressing and grooming
    /// <summary>Dressing up and grooming: clothes, eyes, makeup, the toothbrush and the bathroom.</summary>
    public static readonly Figure
        Shirt = Soft("M-7 -17 Q0 -8 7 -17 L13 -15 L22 -6 L16 0 L11 -4 V18 H-11 V-4 L-16 0 L-22 -6 L-13 -15Z"),
        Hat = Soft("M-13 -17 H13 L11 10 H-11Z", 5) - Rect(0, 4, 40, 4) + Pen("M-20 11 Q0 17 20 11", 7),
        Glasses = (Circle(12, 3, 9).Thick(5) + Pen("M0 0 L3 1 M21 0 L18 -12 L14 -13", 4)).Mirrored(),
        Eye = Soft("M-23 2 Q0 -22 23 2 Q0 26 -23 2Z") - Circle(0, 2, 10) + Circle(0, 2, 6) + Pen("M0 -12 V-19 M11 -9 L15 -15 M-11 -9 L-15 -15", 4),
        Paw = (Oval(0, 0, 5.5f, 7.5f).At(7, -13, 1, 12) + Oval(0, 0, 5, 7).At(18, -2, 1, 28)).Mirrored()
            + "M0 -2 C8 -2 9 4 13 9 C19 18 10 23 4 20 Q0 18.5 -4 20 C-10 23 -19 18 -13 9 C-9 4 -8 -2 0 -2Z",
        Lipstick = (Rect(0, 14, 20, 19, 3) + Rect(0, -1.5f, 16, 7, 1.5f) + Soft("M-4.5 -9 V-16 L4.5 -23 V-9Z", 3)).At(0, 0, 1, 18),
        Brush = ((Figure)"M-6 -6 C-19 -20 -8 -25 0 -25 C8 -25 19 -20 6 -6Z" + Rect(0, -0.5f, 12, 6, 2) + Soft("M-3.5 6.5 H3.5 L1.5 23 H-1.5Z")).At(0, 0, 1, 40),
        Tooth = "M0 -17 C12 -26 23 -15 18 -2 C14 7 15 22 9 22 C3 22 5 7 0 7 C-5 7 -3 22 -9 22 C-15 22 -14 7 -18 -2 C-23 -15 -12 -26 0 -17Z",
        Toothbrush = (Pen("M-21 6 H-3", 8) + Pen("M-3 6 H22", 5.5f) + Pen("M7 2 V-4 M13.5 2 V-4 M20 2 V-4", 4.5f) + Pen("M6 -11 Q10 -14 13 -12 T20 -13", 5))
            .At(0, 0, 1, -32),
        Toilet = Rect(-11, -12, 14, 20, 3) + Pen("M0 -4 H18", 4) + Soft("M-16 2 H19 C19 9 12 12 7 13 L9 20 H-10 L-8 11 Q-16 9 -16 2Z", 3.5f),
        Shower = Pen("M0 -14 C0 -25 -16 -23 -17 -12", 4.5f) + Soft("M-11 -2 C-11 -18 15 -18 15 -2Z", 3)
            + Pen("M2 5 V9 M2 16 V21 M-7 5 L-8 9 M-10 15 L-11 19 M11 5 L12 9 M14 15 L15 19", 4),
        Soap = Rect(0, 8, 40, 23, 9) - Rect(0, 8, 22, 8, 4) + Circle(-8, -12, 4.5f).Thick(3) + Circle(7, -16, 5.5f).Thick(3) + Circle(17, -8, 2.5f),
        Potion = Circle(0, 7, 16.5f) + Rect(0, -12, 11, 12) + Rect(0, -16, 18, 5, 2.5f) + Rect(0, -21, 9, 8, 2) - "M-11 6 Q-5 2 0 6 T11 6 A11 12 0 0 1 -11 6Z"
            + Circle(3, 12, 2.5f);

    // The house
    /// <summary>The house: the decorating roller, and a mark for each thing in the rooms that can be changed.</summary>
    public static readonly Figure
        Roller = Rect(-2, -14, 32, 14, 4) + Pen("M14 -14 H19 V-1 H0 V7", 4) + Rect(0, 15, 9, 18, 3.5f),
        Fridge = Rect(0, 0, 29, 44, 6) - Rect(0, -5, 40, 3) - Pen("M-8 -16 V-11 M-8 2 V10", 3.2f),
        Basket = Soft("M-18 0 H18 L13 16 H-13Z") + Pen("M-21 -2 H21", 6) + Pen("M-12 -3 C-12 -24 12 -24 12 -3", 4)
            - Pen("M0 5 V12 M8 5 L7 12 M-8 5 L-7 12", 3.2f),
        Lamp = Soft("M-8 -20 H8 L16 0 H-16Z") + Rect(0, 10, 6, 18) + Rect(0, 19, 22, 6, 3) + Pen("M11 2 V8", 2) + Circle(11, 9.5f, 2.5f),
        Bed = Pen("M-20 -13 V14 M-20 7 H20 V14", 5.5f) + Circle(-10, -4, 5.5f) + "M-2 -9 H13 Q22.7 -9 22.7 2 H-2Z",
        Wall = Rect(0, 0, 39, 36, 4) - Pen("M-20 -6 H20 M-20 6 H20 M0 -18 V-6 M0 6 V18 M-9 -6 V6 M9 -6 V6", 2.6f),
        Floor = Soft("M-12 -13 H12 L21 12 H-21Z") - Pen("M-4.5 -16 L-8 15 M4.5 -16 L8 15 M-22 -1.5 H22", 2.4f),
        Carpet = Rect(0, 0, 36, 28, 3) + Pen("M-22 -10.5 H22 M-23 -3.5 H23 M-23 3.5 H23 M-22 10.5 H22", 3.2f) - Pen("M0 -8 L11 0 L0 8 L-11 0Z", 3),
        Window = (Figure)"M-17 17 V-6 A17 17 0 0 1 17 -6 V17Z" - ((Figure)"M-12.5 13 V-6 A12.5 12.5 0 0 1 12.5 -6 V13Z" - Pen("M0 -22 V16 M-16 -3 H16", 4))
            + Pen("M-17 16 H17", 6),
        Mirror = Oval(0, -6, 14, 16).Thick(5) + Pen("M-6 -7 L1 -14 M-3 0 L6 -9", 3) + Rect(0, 15, 6, 8) + Rect(0, 20.5f, 22, 5.5f, 2.5f),
        Sink = Soft("M-20 -1 H20 C18 12 -18 12 -20 -1Z") + Soft("M-4 8 H4 L6 21 H-6Z") + Pen("M-6 -3 V-15 C-6 -23 6 -23 6 -15", 4.5f)
            + Figure.Drop(6, -8, 3.6f),
        Curtain = Pen("M-18 -17 H18", 4.5f) + Soft("M3.5 -11 H17 V17 H9 L13 5 Q4 0 3.5 -11Z", 3).Mirrored(),
        Table = Rect(0, -9, 46, 8, 4) + Rect(0, -3, 32, 8) + Pen("M13 -5 L16 15", 6).Mirrored(),
        Stove = Rect(0, 3, 36, 34, 5) - Rect(0, 8, 24, 14, 3) - Circle(0, -7, 2.5f) - Circle(9, -7, 2.5f).Mirrored() + Pen("M5 -18 H13", 3.5f).Mirrored(),
        Pillow = Soft("M-19 -14 Q-15 -11 -10 -13 Q0 -16 10 -13 Q15 -11 19 -14 Q16 -9 18 -5 Q20 0 18 5 Q16 9 19 14 Q15 11 10 13 Q0 16 -10 13 Q-15 11 -19 14"
            + " Q-16 9 -18 5 Q-20 0 -18 -5 Q-16 -9 -19 -14Z") - Pen("M-5 -5 H5 L-5 5 H5", 3),
        Radio = Rect(0, 4, 43, 27, 6) + Pen("M-12 -10 L10 -21", 3.5f) - Circle(-8, 4, 8.5f) + Circle(-8, 4, 4) - Pen("M6 -2 H15 M6 4 H15 M6 10 H15", 3);

    /// <summary>Every icon with its name, for contact sheets.</summary>
    public static IReadOnlyList<(string Name, Figure Figure)> All =>
    [
        ("Heart", Heart), ("Apple", Apple), ("Drop", Drop), ("Moon", Moon), ("Star", Star), ("Bolt", Bolt), ("Cross", Cross), ("Carrot", Carrot),
        ("Trophy", Trophy), ("Podium", Podium), ("Gift", Gift), ("Gamepad", Gamepad), ("Close", Close), ("Check", Check), ("Plus", Plus), ("Play", Play),
        ("Pause", Pause), ("Stop", Stop), ("Replay", Replay), ("Home", Home), ("Right", Right), ("Left", Left), ("Up", Up), ("Down", Down), ("Back", Back),
        ("Skip", Skip), ("Flip", Flip), ("Door", Door), ("Question", Question), ("Info", Info), ("Warning", Warning), ("Lock", Lock), ("Clock", Clock),
        ("Camera", Camera), ("Selfie", Selfie), ("Photo", Photo), ("Video", Video), ("Record", Record), ("Note", Note), ("Piano", Piano),
        ("Speaker", Speaker), ("SpeakerOff", SpeakerOff), ("Bell", Bell), ("Microphone", Microphone), ("Gear", Gear), ("Globe", Globe), ("Save", Save),
        ("Load", Load), ("CloudUp", CloudUp), ("CloudDown", CloudDown), ("Computer", Computer), ("ToComputer", ToComputer), ("FromComputer", FromComputer),
        ("ToProfile", ToProfile), ("FromProfile", FromProfile), ("Share", Share), ("Bin", Bin), ("Folder", Folder), ("Copy", Copy), ("Mail", Mail),
        ("Shield", Shield), ("Person", Person), ("People", People), ("Robot", Robot), ("Chart", Chart), ("Wifi", Wifi), ("Pencil", Pencil),
        ("FaceHappy", FaceHappy), ("FaceNeutral", FaceNeutral), ("FaceSad", FaceSad), ("Shirt", Shirt), ("Hat", Hat), ("Glasses", Glasses), ("Eye", Eye),
        ("Paw", Paw), ("Lipstick", Lipstick), ("Brush", Brush), ("Tooth", Tooth), ("Toothbrush", Toothbrush), ("Toilet", Toilet), ("Shower", Shower),
        ("Soap", Soap), ("Potion", Potion), ("Roller", Roller), ("Fridge", Fridge), ("Basket", Basket), ("Lamp", Lamp), ("Bed", Bed), ("Wall", Wall),
        ("Floor", Floor), ("Carpet", Carpet), ("Window", Window), ("Mirror", Mirror), ("Sink", Sink), ("Curtain", Curtain), ("Table", Table),
        ("Stove", Stove), ("Pillow", Pillow), ("Radio", Radio),
    ];

    /// <summary>
    /// Turns a line into a filled outline, which can then be added or cut like any other shape. The
    /// width is centred on the line, so half of it lies on either side: Close has its ends at 13
    /// and a width of 11, and so extends 5.5 beyond its path. Allow for that half when keeping an
    /// icon within its circle. Soft, below, adds the same outline to the shape itself. Subtracting
    /// a Soft copy leaves a gap round whatever is put in front: in People a width of 5 clears 2.5
    /// dots round the nearer person.
    /// </summary>
    static Figure Pen(Figure line, float width) => line.Thick(width);

    /// <summary>Swollen by half the given width, which rounds every outer corner.</summary>
    static Figure Soft(Figure figure, float width = 4) => figure + figure.Thick(width);
}
