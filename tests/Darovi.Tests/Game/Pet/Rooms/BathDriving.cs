namespace Darovi.Tests;

/// <summary>What a player does in the bathroom.</summary>
static class BathDriving
{
    /// <summary>Rubs the sponge in rows over the whole of the screen that the pet could fill.</summary>
    public static GameDriver Soap(this GameDriver game)
    {
        game.Press("Sapunce");
        for (int row = 0; row < 12; row++) game.Move(new Vector2(row % 2 == 0 ? 0.95f : 0.05f, 0.15f + 0.05f * row) * Screen.Size, 0.8f);
        return game.Release().Wait(0.5f);
    }

    /// <summary>Sweeps the shower to and fro until no foam is left.</summary>
    public static GameDriver Rinse(this GameDriver game)
    {
        var foam = game.One<KupatiloSoba>().Bath.Foam;
        game.Press("Tush");
        for (int sweep = 0; sweep < 12 && foam.Count > 0; sweep++) game.Move(new Vector2(sweep % 2 == 0 ? 0.1f : 0.9f, 0.5f) * Screen.Size, 1.5f);
        return game.Release().Wait(0.5f);
    }
}
