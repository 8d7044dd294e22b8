namespace Darovi.Game;

/// <summary>A dialog in which every touch clicks, and the named buttons close it.</summary>
public abstract class Notice(params string[] closers) : Dialog
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (closers.Contains(name)) Close();
    }
}

/// <summary>Asks how the player likes the game; a happy face leads on to the second step.</summary>
public sealed class Rate1Dijalog() : Notice("xDugme", "SadDugme", "NormalDugme")
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        base.OnClick(name);
        if (name == "HappyDugme") Flow.UpaliRate2Dijalog();
    }
}

/// <summary>Thanks a happy player.</summary>
public sealed class Rate2Dijalog() : Notice("YesDugme", "NoDugme", "xDugme");

/// <summary>Says that the device's volume is low.</summary>
public sealed class VolumeAndoridDijalog() : Notice("OkDugme");

/// <summary>Says that a purchase failed, and offers the coin shop.</summary>
public sealed class NotEnoughCoinsDijalog() : Notice("GoDugme")
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name == "GoDugme") Flow.UpaliShopZaCoins();
        base.OnClick(name);
        if (name == "xDugmeNotEnough") OnBack();
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        App.Flow.shopIzFrizidera = false;
        Close();
    }
}

/// <summary>Says that something waits for a higher level.</summary>
public sealed class LockedUntilDijalog(int novaCena = 0) : Dialog
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name == "xDugme") CloseWith(Sfx.Click);
        else if (name == "BuyNowDugme") Buy();
    }

    void Buy()
    {
        if (One<CoinsKontroler>().ProveriDaLiImaDovoljnoKoina(novaCena))
        {
            CloseWith(Sfx.Unlocked);
            return;
        }
        Play(Sfx.Click);
        Log.LogDebug("NEMa PARA OTVARAM SHOP");
        Flow.UpaliNotEnoughCoinsDijalog();
    }

    void CloseWith(Sfx sound)
    {
        Play(sound);
        Close();
    }
}

/// <summary>Suggests things to do.</summary>
public sealed class TryTheseDijalog : Dialog
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name == "xDugmeTryThese") OnBack();
    }

    /// <inheritdoc/>
    protected override void OnBack() => Node.On = false;
}

/// <summary>Introduces the magic carrot. Any way out but the back key serves it.</summary>
public sealed class SargarepaDijalog : Dialog
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name is not ("xDugme" or "OKSargarepaDugme" or "IspredGlavneKamere")) return;
        One<DnevnaSoba>().AktivirajSargarepuSaCekanjem();
        Close();
    }
}
