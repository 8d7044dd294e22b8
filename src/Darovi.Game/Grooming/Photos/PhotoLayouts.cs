namespace Darovi.Game;

/// <summary>The nodes that give a scene photos. Both hang under its HUD.</summary>
static class PhotoLayouts
{
    const float ButtonRow = -4.15f, ArrowSide = 2.32f, PrintHeight = 0.25f, SlideSpeed = 11;

    /// <summary>The flash has a camera of its own, far from the HUD's, which is off while a photo is taken.</summary>
    public static Node Taker(string name, PhotoTaker rules) => new(name)
    {
        rules,
        new Node("Shutter")
        {
            new BoxCollider(Ui.Edge * 2, Ui.Top * 2),
            new Preload { Urgent = true },
            new Node { new Node { new Camera { Order = 2 } }.At(0, 0, -10), AlbumArt.Flash() }.At(House.HudX, 0),
        }.OnLayer(Layers.Loading).Hidden(),
    };

    /// <summary>The album. Its photo fills the screen, so notices wait until it has been put away.</summary>
    public static Node Gallery(string name, PhotoGallery rules) => ScreenFrame.Build(name, rules, UiText.GalleryTitle, Pink, PhotoGallery.CloseButton,
        AlbumArt.Bunting.ToNode().At(0, 4.05f),
        PhotoPrint.Build(PhotoGallery.FrontPrint, PrintHeight).With(new MenjanjeSlika(SlideSpeed)),
        PhotoPrint.Build(PhotoGallery.BackPrint, PrintHeight).With(new MenjanjeSlika(SlideSpeed)).At(MenjanjeSlika.Aside, 0),
        Ui.Button(PhotoGallery.OlderButton, Icons.Left, Sky).At(-ArrowSide, PrintHeight).OnLayer(1),
        Ui.Button(PhotoGallery.NewerButton, Icons.Right, Sky).At(ArrowSide, PrintHeight).OnLayer(1),
        ButtonsOf(Ui.Button(PhotoGallery.DeleteButton, Icons.Bin, Coral, 42), Ui.Button(PhotoGallery.ShareButton, Icons.Share, Leaf, 42)))
        .With(new NoticeBand(null));

    static Node ButtonsOf(Node delete, Node share) => new Node("DugmiciDole") { new SrediDugmice(share), delete, share }.At(0, ButtonRow).OnLayer(1);
}
