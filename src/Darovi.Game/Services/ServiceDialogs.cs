/*
 * Builds the dialogs for save results, cloud sign-in, loading and rewards, each as a node that
 * pairs a DialogFrame with the script that answers its buttons. Frame and script are linked only
 * by the buttons' names, which must be the same on both sides. Plain messages share the Notice
 * helper, while the others fill in a frame of their own. Where a script needs another node, such
 * as the intro or the loader, the caller's node is handed to its constructor.
 */
namespace Darovi.Game;

/// <summary>What the dialogs about saving, signing in and sibling apps look like.</summary>
static class ServiceDialogs
{
    public static Node Saved() => Notice(UiText.SavedTitle, UiText.SavedMessage, Leaf, ServiceArt.Saved).Build("16SuccsefulSave", new SuccsefulSave());

    public static Node SaveFailed() => Notice(UiText.OhNo, UiText.SaveFailed, Coral, ServiceArt.Broken).Build("14ErrorSavingGame", new ErrorSavingGame());

    public static Node Unreachable() =>
        Notice(UiText.OhNo, UiText.SavesUnreachable, Orange, ServiceArt.Unreachable).Build("15CheckInternetConncetion", new CheckInternetConncetion());

    /// <summary>
    /// The script gets the loader as it was passed, null when the caller has none. Both button
    /// names differ from the helper's defaults, in the second case only by a small k.
    /// </summary>
    public static Node LoadFailed(Node? loader = null) =>
        Notice(UiText.OhNo, UiText.LoadFailed, Coral, ServiceArt.Broken, "xDugmeError", "OkDugme").Build("ErrorDijalog", new ErrorDijalog(loader));

    public static Node SignIn(Node intro) => new DialogFrame(UiText.SavedGames)
    {
        Close = "xDugmeLogin",
        Picture = Emblems.Cloud.ToNode().Scaled(1.6f),
        Message = UiText.SignInOffer,
        Buttons = [Words.Button("SignInDugme", Icons.Person, UiText.SignIn, Leaf, 260)],
    }.Build("LoginDijalog", new LoginDijalogGoogleGameServices(intro));

    public static Node OfferToLoad(Node intro) => new DialogFrame(UiText.SavedGames)
    {
        Close = "xDugmeLoad",
        Picture = ServiceArt.Saved.ToNode(),
        Message = UiText.LoadOffer,
        Buttons = [Words.Button("LoadDugme", Icons.CloudDown, UiText.Yes, Leaf)],
    }.Build("DoYouWishToLoadDijalog", new DoYouWishToLoadDijalog(intro));

    public static Node Subscribed() => new DialogFrame(NewsletterText.Thanks)
    {
        Colour = Berry,
        Close = "xDugmeRewardDijalog",
        Picture = Emblems.CoinBag.ToNode().Scaled(1.6f),
        Message = NewsletterText.CoinsAreYours,
        Buttons = [Words.Button("OKDugme", Icons.Check, NewsletterText.Ok, Leaf)],
        Behind = Party.Confetti(),
    }.Build("21SubscribeDijalog", new RewardDijalog(subscribeReward: true));

    /// <summary>
    /// The panels are made before the frame because one node serves twice: the frame shows it as
    /// its picture and the script receives it, so whatever the script does to a panel is seen in
    /// the dialog.
    /// </summary>
    public static Node InstallApp()
    {
        // Each panel's node is named after its app and coloured by its index, so Rainbow needs at
        // least as many colours as there are names.
        var panels = new Node().With(InstallAppToUnlockDijalog.AppNames.Select((name, i) => new Node(name)
        {
            Ui.Lozenge(Rainbow[i], 170, 170, 40).ToNode(),
            Emblems.Gamepad.ToNode().At(0, 0.2f),
            Ui.Text(new(name, Ui.Letters(27, 150))).At(0, -0.5f),
        }));
        // The helper insists on a drawing, so the gift only fills that parameter; the panels then
        // replace it as the picture.
        return (Notice(UiText.InstallTitle, UiText.InstallOffer, DeepFur, Emblems.Gift, ok: "OkDugme") with { Picture = panels })
            .Build("23InstallAppToUnlockDijalog", new InstallAppToUnlockDijalog(panels));
    }

    /// <summary>
    /// The default names are the ones that SaveResultDialog passes to its base, so the save dialogs
    /// can leave them out; a dialog whose script listens for other names must pass its own.
    /// </summary>
    static DialogFrame Notice(UiText title, UiText message, Colour colour, Drawing picture, string close = "xDugme", string ok = "OKDugme") => new(title)
    {
        Colour = colour,
        Close = close,
        Picture = picture.ToNode(),
        Message = message,
        Buttons = [Words.Button(ok, Icons.Check, UiText.Ok, Leaf)],
    };
}
