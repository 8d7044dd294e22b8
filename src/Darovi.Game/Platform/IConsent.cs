namespace Darovi.Game;

/// <summary>Whether the player has to be asked. It is <see cref="Obtained"/> once they have answered, be it yes or no.</summary>
public enum ConsentStatus { NotRequired, Required, Obtained }

/// <summary>The consent service. Each callback comes on the main thread, with an error or with null.</summary>
public interface IConsent
{
    /// <summary>Whether there is a form to show this player.</summary>
    bool HasForm { get; }

    /// <summary>Whether the player must still be asked.</summary>
    ConsentStatus Status { get; }

    /// <summary>The player has agreed to the game's going online.</summary>
    bool IsGiven { get; }

    /// <summary>Works out what this player has to be asked.</summary>
    void Update(bool underAge, Action<string?> updated);

    /// <summary>Gets the form ready to show.</summary>
    void LoadForm(Action<string?> loaded);

    /// <summary>Shows the loaded form, and answers once the player has closed it.</summary>
    void ShowForm(Action<string?> closed);
}
