namespace Darovi.Game;

/// <summary>Puts the newsletter's two fields into the player's language; its labels follow by themselves.</summary>
public sealed class xmlParserSubscribe(TextField nameTXT, TextField emailTXT) : GameBehaviour
{
    /// <summary>Fills in the placeholders.</summary>
    public void PromeniJezikSubscribe()
    {
        Log.LogDebug("*************************** Jezik je *************************** {Language}", Texts.Language);
        (nameTXT.Placeholder, emailTXT.Placeholder) = (Texts[NewsletterText.NamePlaceholder], Texts[NewsletterText.AddressPlaceholder]);
    }

    /// <summary>Puts the screen's texts in the player's language.</summary>
    protected override void OnSwitchOn() => PromeniJezikSubscribe();
}
