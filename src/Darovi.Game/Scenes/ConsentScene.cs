namespace Darovi.Game;

/// <summary>The scene ahead of all others: the player's age, and their consent if it is needed.</summary>
static class ConsentScene
{
    public static Node Build()
    {
        Node ageScreen = AgeLayout.Build(), waiting = LoadingScreen.Still().Hidden();
        return new("Consent")
        {
            new LocalizationManager(),
            Ui.Camera(Sky),
            ageScreen,
            waiting,
            new Node("GDPRController") { new GDPRController(ageScreen, waiting) },
        };
    }
}
