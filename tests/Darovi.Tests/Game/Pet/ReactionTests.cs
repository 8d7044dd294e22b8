/*
 * Checks which clip the pet plays when idle, touched, stroked, hit or sick, and that clips and
 * stored looks are sound. Most tests call KontrolaAnimacija or tap a body part, then compare the
 * acts that followed. Watch collects those acts from the Started event, so it has to be called
 * before the step under test. Expected numbers in strings are Act values. Full needs are stored in
 * several tests because any lack changes the idles.
 */
namespace Darovi.Tests;

public sealed class ReactionTests
{
    const string Listener = "objekatZaSlushanje";

    /// <summary>
    /// With nothing lacking, idle 18 comes sixth and then after every four ordinary ones. Hunger
    /// starts with an extra 23 and then repeats 23 24 23 25. Dirty teeth bring 48 fourth and then
    /// every third time, and sickness repeats 34 34 33.
    /// </summary>
    [Theory]
    [InlineData(null, "0 0 0 0 0 18 0 0 0 0 18")]
    [InlineData(Need.Food, "23 23 24 23 25 23 24 23 25")]
    [InlineData(Need.Sleep, "21 21 22 21 22 21")]
    [InlineData(Need.Teeth, "0 0 0 48 0 0 48")]
    [InlineData(Need.Health, "34 34 33 34 34 33 34 34 33")]
    public void Left_alone_it_idles_by_what_it_lacks(Need? lacking, string expected)
    {
        using var game = new GameDriver().Returning().Store(prefs =>
        {
            // The lacking need is set to 0 and the others to their full value, which differs from
            // need to need.
            foreach (var need in Vitals.All) prefs.SetInt(Vitals.KeyOf(need), need == lacking ? 0 : Vitals.Full(need));
        });
        game.Start().Until(SceneId.Main);
        var played = Watch(game);
        int count = expected.Split(' ').Length;
        // Greetings are not counted, because Watch subscribes only once the main scene is open and
        // may or may not catch one.
        game.Until(() => played.Count(act => act != Act.Greet) >= count, 120);
        Assert.Equal(expected, string.Join(' ', played.Where(act => act != Act.Greet).Take(count).Select(act => (int)act)));
    }

    [Fact]
    public void A_contented_pet_offers_to_listen_on_every_second_ordinary_idle()
    {
        using var game = new GameDriver().Returning().Store(prefs =>
        {
            foreach (var need in Vitals.All) prefs.SetInt(Vitals.KeyOf(need), Vitals.Full(need));
        });
        game.Start().Until(SceneId.Main);
        var played = Watch(game);
        List<string> offered = [];
        for (int idle = 1; idle <= 8; idle++)
        {
            // The extra frame lets the listening object appear before it is looked for.
            game.Until(() => played.Count(act => act != Act.Greet) == idle, 10).Frames(1);
            offered.Add($"{(int)played[^1]}{(game.IsShown(Listener) ? "+" : "-")}");
        }
        // Only ordinary idles take turns: 18 never listens and does not use up a turn, so the idle
        // after it, the sixth ordinary one, does.
        Assert.Equal("0- 0+ 0- 0+ 0- 18- 0+ 0-", string.Join(' ', offered));
    }

    [Theory]
    [InlineData("cekaj", true)]
    [InlineData("gasenjeDijaloga", false)]
    [InlineData("izslushanje", false)]
    [InlineData("everyPlayRecord", false)]
    public void An_idle_after_a_dialog_a_talk_or_the_present_chest_does_not_listen(string odakle, bool listens)
    {
        using var game = GameDriver.AtHome(prefs =>
        {
            foreach (var need in Vitals.All) prefs.SetInt(Vitals.KeyOf(need), Vitals.Full(need));
        });
        var reactions = game.One<KontrolaAnimacija>();
        reactions.KlikNaGlavu();
        game.Wait(0.5f);
        // The first idle after the head hit takes the turn without listening, so the second would
        // listen. Whether it does then depends only on the word passed in.
        reactions.PustiIdle("cekaj");
        game.Frames(1);
        Assert.False(game.IsShown(Listener));
        reactions.PustiIdle(odakle);
        game.Frames(1);
        Assert.Equal(listens, game.IsShown(Listener));
    }

    [Fact]
    public void A_tap_lands_on_the_paw_where_it_is_drawn_now()
    {
        using var game = GameDriver.AtHome();
        var (reactions, played) = (game.One<KontrolaAnimacija>(), Watch(game));
        var paw = reactions.Zoz.Rig[Bone.RightPaw];
        var atRest = GameDriver.ScreenPoint(paw);
        reactions.ZaustaviCekanje(0);
        reactions.ShowClip(Act.Greet);
        game.Wait(1);
        var waving = GameDriver.ScreenPoint(paw);
        // Without a clear gap between the two points, the tap could hit the resting position and
        // prove nothing.
        Assert.True(Vector2.Distance(atRest, waving) > 60, "The paw should have moved well away.");
        game.Tap(waving);
        // A tap on the right paw starts EatCake, so seeing it shows that the touch area moved with
        // the bone.
        Assert.Contains(Act.EatCake, played);
    }

    [Theory]
    [InlineData("DnevnaSobaDugme"), InlineData("KuhinjaSobaDugme"), InlineData("KupatiloSobaDugme")]
    public void A_sick_pet_turns_down_every_touch_in_every_room(string room)
    {
        using var game = HouseDriving.In(room, null, (Need.Health, 1));
        var (reactions, played) = (game.One<KontrolaAnimacija>(), Watch(game));
        string[] parts =
            [Zoz.BellyCollider, Zoz.LeftHandCollider, Zoz.RightHandCollider, Zoz.EarCollider, Zoz.LeftLegCollider, Zoz.RightLegCollider];

        foreach (string part in parts)
        {
            // Waits for the last refusal to end, so that each part has to trigger one of its own.
            game.Until(() => reactions.trenutnaAnimacija != Act.RefuseSick).Wait(0.3f);
            played.Clear();
            game.Tap(part).Wait(0.5f);
            // Sick idles and sneezes come by themselves between touches, so they are left out of
            // the comparison.
            Assert.Equal([Act.RefuseSick], played.Where(act => act is not (Act.Sick or Act.Sneeze)));
            Assert.False(game.IsShown("Cake"), part);
        }
    }

    [Fact]
    public void Three_quick_hits_on_the_head_make_it_faint_each_way_in_turn()
    {
        using var game = GameDriver.AtHome();
        var (reactions, played) = (game.One<KontrolaAnimacija>(), Watch(game));
        // Hits 1 and 2 are followed by a long pause and do not add up. Hits 3, 4 and 5 make it
        // faint with act 2, and hit 6 lands during the faint and plays nothing. Hits 7, 8 and 9
        // bring act 3, so nine hits give eight acts.
        foreach (float pause in (float[])[1, 6, 1, 1, 1, 6, 1, 1, 6])
        {
            reactions.KlikNaGlavu();
            game.Wait(pause);
        }
        Assert.Equal([1, 1, 1, 1, 2, 1, 1, 3], played.Where(act => act is Act.HeadHit or Act.FaintDizzy or Act.FaintFlat).Select(act => (int)act));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(8, false)]
    [InlineData(8.1f, true)]
    public void Only_a_stroke_of_more_than_eight_seconds_earns_a_kiss(float seconds, bool kissed)
    {
        using var game = GameDriver.AtHome();
        var (reactions, played) = (game.One<KontrolaAnimacija>(), Watch(game));
        reactions.PoceoGolicanje();
        game.Wait(seconds);
        reactions.ZavrshioGolicanje();
        // Tuple parts are evaluated from left to right, so the two seconds pass before played is
        // searched. More than 3 seconds of stroking brings StrokedLong, more than 8 the kiss as
        // well.
        Assert.Equal((kissed, seconds > 3), (game.Wait(2).IsShown("Poljubac"), played.Contains(Act.StrokedLong)));
        Assert.False(game.Wait(2).IsShown("Poljubac"));
    }

    [Fact]
    public void A_reaction_asked_for_again_starts_over()
    {
        using var game = GameDriver.AtHome();
        var reactions = game.One<KontrolaAnimacija>();
        for (int touch = 0; touch < 2; touch++)
        {
            game.App.Stage.Post(reactions.KlikNaUsi);
            game.Wait(0.5f);
        }
        Assert.Equal((int)Act.EarTouched, reactions.Zoz.Animator.Playing.Number);
        // The second touch came half a second ago. If the clip had simply run on from the first,
        // it would stand at about one second.
        Assert.InRange(reactions.Zoz.Animator.Playing.Seconds, 0, 0.55f);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(-3, 0)]
    [InlineData(99, 0)]
    [InlineData(3, 3)]
    public void A_size_or_an_item_that_does_not_exist_reads_as_the_default(int stored, int stage)
    {
        using var game = new GameDriver().Run($"set trenutnaVelicina {stored}\nset SelektovanaKapa 500\nset SelektovanSkin -7\nreturning\nhome");
        var zoz = game.One<House>().Zoz;
        // A stage outside 0 to 5 becomes 0 and is also written back. Hat 500 reads as -1 and skin
        // -7 as 0.
        Assert.Equal((stage, stage, -1, 0), (zoz.Stage, game.Prefs.GetInt("trenutnaVelicina"), zoz.Hats.Current, zoz.Skins.Current));
    }

    [Fact]
    public void Every_act_has_a_clip_of_its_own_that_keeps_the_paws_out_of_the_body_at_every_size()
    {
        var acts = Enum.GetValues<Act>();
        Assert.Equal(acts.Length, acts.Select(Clips.Of).Distinct().Count());
        var zoz = new Zoz();
        var (head, trunk) = (Anatomy.Head.Clay, Anatomy.Trunk.Clay);
        // Samples each clip 20 times a second at stages 0 and 5. The lets run in order for each
        // sample, so Posed has moved the shared pet before the depth is measured.
        var sunken =
            from stage in (int[])[0, 5]
            from act in acts
            from frame in Enumerable.Range(0, (int)(Clips.Of(act).Length * 20))
            from bone in (Bone[])[Bone.LeftPaw, Bone.RightPaw]
            let paw = Posed(zoz, stage, Clips.Of(act).At(frame / 20f)).Rig[bone].WorldPosition
            let depth = -Math.Min(head.Distance(zoz.Face.ToLocal(paw)), trunk.Distance(zoz.Rig[Bone.Spine].ToLocal(paw) + Anatomy.Joint(Bone.Spine)))
            where !(depth < 0.02f)
            select act;
        Assert.Empty(sunken.Distinct());
    }

    /// <summary>
    /// Changes the pet it is given and returns the same one, so a position must be read before the
    /// next call.
    /// </summary>
    static Zoz Posed(Zoz zoz, int stage, Pose pose)
    {
        zoz.Stage = stage;
        zoz.Strike(pose);
        return zoz;
    }

    /// <summary>
    /// The returned list stays live: acts are added as they start, and a test may clear it between
    /// steps.
    /// </summary>
    static List<Act> Watch(GameDriver game)
    {
        List<Act> played = [];
        game.One<KontrolaAnimacija>().Started += played.Add;
        return played;
    }
}
