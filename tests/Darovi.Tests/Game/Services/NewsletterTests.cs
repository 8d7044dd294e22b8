/*
 * Tests the newsletter form from typing to the posted bytes, against a local server that each test
 * creates and disposes. Send runs one attempt and lets the caller decide how the server ends it,
 * so failure and success take the same path. NetworkWatch listens to the runtime's own network
 * events to prove that the game stays off the network when its settings name no address.
 */
using System.Diagnostics.Tracing;

namespace Darovi.Tests;

public sealed class NewsletterTests : IDisposable
{
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_form_is_posted_field_for_field_and_pays_only_on_success()
    {
        using var game = ServiceDriving.AtHome($$"""{ "newsletter": { "endpoint": "{{server.Address}}news/" } }""").Open(ScreenId.Newsletter);
        game.Tap("nameField").Type("7").Key(Key.Enter).Type("mila@example").Tap("SendDugme");
        Assert.True(game.IsShown("errorName") && game.IsShown("errorEmail"));
        game.Wait(1).Tap("nameField").Type(" & Miša").Tap("emailField").Type(".org");
        Assert.False(game.IsShown("errorName") || game.IsShown("errorEmail"));

        // The two failures are an error status and a server that stays silent until the time
        // limit; both must leave the coins at 500 and the form ready for another try.
        foreach (var ending in (Action[])[() => server.Answer(500), () => game.Wait((float)Web.TimeLimit.TotalSeconds)])
        {
            await Send(game, ending);
            Assert.True(game.IsShown("SendFailed"));
            Assert.Equal(500, game.App.Coins.brojKoina);
        }

        var (head, body) = await Send(game, () => server.Answer(200));
        // The name is chosen to need encoding: spaces become +, the ampersand %26 and š its two
        // UTF-8 bytes, so it can't be mistaken for a field separator.
        Assert.Equal("name=7+%26+Mi%C5%A1a&email=mila%40example.org&Igrica=DizurozDarovi&list=Vs2PdK8wnRtE5hJq3LzXbo", body);
        Assert.Equal("POST /news/subscribe HTTP/1.1", head[0]);
        Assert.Superset(new HashSet<string> { "Method: POST", "Accept: applicaton/json", "Content-Type: application/x-www-form-urlencoded" }, head.ToHashSet());
        game.Until("21SubscribeDijalog", 1).Tap("OKDugme").Quit();
        Assert.Equal((700, "aaa"), (game.Prefs.GetInt("brojKoina"), game.Prefs.GetText("subscribed")));
        // The name and address may be sent but not kept, so no file in the game's folder may
        // contain them.
        Assert.All(Directory.GetFiles(game.Folder.Root), file => Assert.DoesNotMatch("mila@|Miša", File.ReadAllText(file)));
    }

    /// <summary>
    /// The first row just meets all the conditions at 13; the others each fail one: no endpoint, an
    /// age of 12, or consent refused.
    /// </summary>
    [Theory]
    [InlineData(true, 13, true, true)]
    [InlineData(false, 30, true, false)]
    [InlineData(true, 12, true, false)]
    [InlineData(true, 30, false, false)]
    public void The_coin_shop_offers_the_newsletter_where_there_is_one_to_a_player_of_13_who_agreed_to_go_online(
        bool endpoint, int age, bool agreed, bool offered)
    {
        // The fragment brings its own leading comma, so the settings stay valid JSON when it is
        // left out.
        string newsletter = endpoint ? $$""", "newsletter": { "endpoint": "{{server.Address}}" }""" : "";
        using var game = ServiceDriving.AtHome($$"""{ "remoteConfiguration": { "address": "{{server.Address}}" }{{newsletter}} }""", age);
        if (!agreed) game.Store(prefs => prefs.SetText("consent:online", "Refused"));

        Assert.Equal(offered, game.Tap("CoinsHolderDugme").IsShown(ShopZaCoinsEkran.Newsletter));
        if (offered) Assert.True(game.Tap(ShopZaCoinsEkran.Newsletter).IsShown("18SubscribeEkran"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_network_is_touched_only_when_a_setting_names_an_address(bool named)
    {
        // The watch is created before the game, so work the game starts from here inherits its
        // mark.
        using var watch = new NetworkWatch();
        using var game = ServiceDriving.AtHome(named ? $$"""{ "remoteConfiguration": { "address": "{{server.Address}}" } }""" : "{}");
        game.Open(ScreenId.Newsletter).Tap("nameField").Type("Mila").Tap("emailField").Type("mila@example.org").Tap("SendDugme");
        game.One<GPlaySkripta>().AutoSave();
        game.App.Hub.PustiVideoReklame();
        game.Wait(6).Quit();
        Assert.Equal(named, watch.Touched);
    }

    /// <summary>
    /// The request is received before ending runs, since that decides the answer to it. Awaiting
    /// the subscription's own task then makes sure the result is in before the game gets a second
    /// to show it.
    /// </summary>
    async Task<(string[] Head, string Body)> Send(GameDriver game, Action ending)
    {
        game.Tap("SendDugme");
        var request = server.Receive();
        ending();
        await game.One<EmailSubscription>().Request!;
        game.Wait(1);
        return request;
    }

    /// <summary>Notices any request, look-up or connection that is begun by the test that made it, whatever other tests do meanwhile.</summary>
    sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// The value flows with the async work started by this test, while tests running at the
        /// same time see the default, false.
        /// </summary>
        readonly AsyncLocal<bool> ours = new() { Value = true };

        public bool Touched { get; private set; }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution") EnableEvents(source, EventLevel.Informational);
        }

        /// <summary>
        /// Events arrive on the thread that raised them, so the mark read here belongs to whoever
        /// began the work; once true, the result stays true.
        /// </summary>
        protected override void OnEventWritten(EventWrittenEventArgs written) => Touched |= ours.Value;
    }
}
