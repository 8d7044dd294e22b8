namespace Darovi.Game;

/// <summary>The newsletter screen: checks a name and an address, posts them, and pays for a sign-up. Neither is ever logged.</summary>
public sealed class EmailSubscription(NewsletterForm form) : TouchPanel
{
    /// <summary>The coins that signing up pays.</summary>
    public const int Reward = 200;

    const float SecondsUntilLayoutResets = 0.5f;

    static readonly KeyValuePair<string, string>[] Headers = [new("Method", "POST"), new("Accept", "applicaton/json")];

    Routine sending;
    double lastTyping;

    /// <summary>Enter has already moved the keyboard from one field to the other.</summary>
    bool prebacio;

    /// <summary>The request that is on its way, or was last.</summary>
    public Task<bool>? Request { get; private set; }

    bool Typing => form.Name.Field.Typing || form.Address.Field.Typing;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        form.Name.Field.Entered += EndEditName;
        form.Address.Field.Entered += EndEditEmail;
    }

    /// <summary>Opens on an empty form.</summary>
    protected override void OnSwitchOn()
    {
        form.Reset();
        (prebacio, lastTyping) = (false, double.NegativeInfinity);
    }

    /// <summary>Raises the form above the keyboard while the player types, and lowers it a while after.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Input.Pressed) Log.LogDebug("email1: {Button}", Presses.Held?.Name);
        if (Typing || form.Raised && Input.Held) lastTyping = Time.Unscaled;
        if (Time.Unscaled - lastTyping < SecondsUntilLayoutResets) form.Raised = true;
        else if (form.Raised) LowerForm();
    }

    /// <summary>Frees the form when the game comes back.</summary>
    protected override void OnResume() => form.Busy = false;

    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliShopZaCoins();

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Log.LogDebug("email2: {Button}", name);
        if (name == NewsletterForm.CloseButton)
        {
            Play(Sfx.Click);
            OnBack();
        }
        if (form.Busy) return;
        foreach (var line in (NewsletterForm.Line[])[form.Name, form.Address])
        {
            if (name == line.Field.Node.Name) line.Field.BeginTyping();
            else line.Field.EndTyping();
        }
        if (name == NewsletterForm.SendButton) CheckAndSend();
    }

    void LowerForm()
    {
        Log.LogDebug("Nije u fokusu name polje {Length}", form.Name.Field.Text.Length);
        Log.LogDebug("Nije u fokusu email polje {Length}", form.Address.Field.Text.Length);
        form.Raised = prebacio = false;
    }

    void EndEditName() => MoveOnTo(form.Address);

    void EndEditEmail() => MoveOnTo(form.Name);

    void MoveOnTo(NewsletterForm.Line other)
    {
        // A frame later, or the other field would hear the same Enter.
        if (!prebacio) Stage.Post(other.Field.BeginTyping);
        prebacio = true;
    }

    void CheckAndSend()
    {
        var (name, address) = (form.Name.Field.Text, form.Address.Field.Text);
        (form.Name.Wrong, form.Address.Wrong) = (!SignUpChecks.IsName(name), !SignUpChecks.IsAddress(address));
        Log.LogDebug("************* {Verdict} IME *********", form.Name.Wrong ? "NIJE Dobro" : "Dobro je");
        Log.LogDebug("************* {Verdict} Email *********", form.Address.Wrong ? "NIJE DOBAR" : "Dobar je");
        if (!form.Name.Wrong && !form.Address.Wrong) Restart(ref sending, Send(name, address));
    }

    IEnumerable<Wait> Send(string name, string address)
    {
        (form.Busy, form.Failed) = (true, false);
        var request = Request = Post(name, address);
        yield return Wait.Until(() => request.IsCompleted);
        (form.Busy, form.Failed) = (false, !request.Result);
        Log.LogDebug("{Not} Uspeno Subscribovao", form.Failed ? "NIJE" : "");
        if (form.Failed) yield break;

        App.Coins.Add(Reward);
        Prefs.SetText("subscribed", "aaa");
        Flow.UpaliShopZaCoins();
        Flow.UpaliSubscribeDijalog();
    }

    Task<bool> Post(string name, string address)
    {
        if (App.Settings.NewsletterEndpoint is not { } endpoint) return Task.FromResult(false);
        var lists = App.Settings.NewsletterLists;
        string list = lists.GetValueOrDefault(Texts.Language) ?? lists[Settings.OtherLanguages];
        var target = new UriBuilder(endpoint) { Path = endpoint.AbsolutePath.TrimEnd('/') + "/subscribe" };
        return App.Services.Forms.Post(target.Uri, [new("name", name), new("email", address), new("Igrica", "DizurozDarovi"), new("list", list)], Headers);
    }
}
