using Darovi.Art.TicTacToe;

namespace Darovi.Game.TicTacToe;

/// <summary>All that is seen and heard of a game: the grid in the sand, the players beside the scoreboard, and the result.</summary>
public sealed class Sandpit : Behaviour
{
    const float Cell = Beach.Cell / Picture.DotsPerUnit, StrokeSeconds = 0.3f, CoinSeconds = 0.7f, CoinGap = 0.09f;

    readonly Polje[] cells = [.. Enumerable.Range(0, Grid.Cells).Select(BuildCell)];
    readonly Counter[] counts = [.. Statistics.Results.Select(_ => new Counter(Ui.Print(32, 58)))];
    readonly Contestant zoz = new(Players.Zoz);
    readonly ResultPanel result = new();
    readonly Sprite stroke = new();
    readonly Particles sand = Bursts.Sand(), stars = Bursts.Fireworks();
    readonly Node confetti = Party.Confetti().Hidden(), purse;

    /// <param name="purse">Where won coins fly to.</param>
    public Sandpit(Node purse)
    {
        this.purse = purse;
        _ = new Node("Sandpit")
        {
            this,
            Beach.Scoreboard.ToNode().At(0, 2.22f).With(counts.Select((count, i) => count.Node.At((i - 1) * 0.63f, -0.07f))),
            Stand(zoz, -1.92f),
            Stand(Rival, 1.92f),
            new Node { sand }.OnLayer(1),
            new Node("Grid") { cells.Select(cell => cell.Node), new Node("Linija") { stroke }.Hidden() }.At(0, -Beach.GridY / Picture.DotsPerUnit).OnLayer(2),
            result.Node.At(0, TicTacToeLayout.BottomRow).OnLayer(3),
            new Node { stars, confetti }.OnLayer(4),
            new Preload().Want(result.Node).Also([.. Players.Zoz, .. Players.Robots[0], Marks.X, Marks.O, Marks.Stroke, Marks.LongStroke, sand.Picture]),
        };
    }

    /// <summary>Who plays O.</summary>
    public Contestant Rival { get; } = new(Players.Robots[0]);

    /// <summary>Sweeps the board clean.</summary>
    public void Clear()
    {
        foreach (var cell in cells) cell.Sweep();
        result.Node.On = stroke.Node.On = confetti.On = false;
    }

    /// <summary>Drops a mark into a cell, with sand and a sound.</summary>
    public void Drop(int cell, Mark mark)
    {
        cells[cell].Drop(mark);
        sand.Emit(10, cells[cell].Node.WorldPosition);
        Mixer.Play(mark == Mark.X ? BeachSounds.PlaceX : BeachSounds.PlaceO);
    }

    /// <summary>Answers a tap on a cell that is taken.</summary>
    public void Refuse(int cell)
    {
        cells[cell].Shake();
        Mixer.Play(BeachSounds.Taken);
    }

    /// <summary>Shows whose turn it is: that one thinks and the other waits.</summary>
    public void ShowTurn(Mark mark) => (zoz.Temper, Rival.Temper) = mark == Mark.X ? (Temper.Thinking, Temper.Waiting) : (Temper.Waiting, Temper.Thinking);

    /// <summary>Shows the counts of wins and draws.</summary>
    public void ShowScore(Statistics statistics)
    {
        foreach (var (i, winner) in Statistics.Results.Index()) counts[i].Show(statistics[winner]);
    }

    /// <summary>Shows who won, and how each player takes it.</summary>
    public void ShowResult(Grid grid)
    {
        (zoz.Temper, Rival.Temper) = grid.Winner switch
        {
            Mark.X => (Temper.Won, Temper.Lost),
            Mark.O => (Temper.Lost, Temper.Won),
            _ => (Temper.Waiting, Temper.Waiting),
        };
        result.Show(grid.Winner);
        if (grid.WinningLine is { } line) Strike(line);
    }

    /// <summary>A player has won, and perhaps some coins.</summary>
    public void Celebrate(int coins)
    {
        confetti.On = true;
        stars.Emit(18, stroke.Node.WorldPosition);
        if (coins > 0) result.ShowCoins(coins);
        for (int i = 0; i < coins; i++) Run(FlyCoin(0.4f + i * CoinGap));
    }

    static Polje BuildCell(int index)
    {
        var toy = new Node { new Sprite() }.Hidden();
        var cell = new Polje(toy);
        Ui.Pressable($"{GamePlay.CellStem}{index}", Beach.Cell, Beach.Cell, toy).At((index % 3 - 1) * Cell, (1 - index / 3) * Cell).Add(cell);
        return cell;
    }

    static Node Stand(Contestant player, float x) => new Node { Players.Shadow.ToNode(), new Node { player } }.At(x, 1.52f);

    void Strike(int[] line)
    {
        var across = cells[line[2]].Node.XY - cells[line[0]].Node.XY;
        stroke.Picture = across.X != 0 && across.Y != 0 ? Marks.LongStroke : Marks.Stroke;
        stroke.Node.At(cells[line[1]].Node.Position).ShownIf(true).Roll = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        Run(this.Over(StrokeSeconds, t => stroke.Reveal = new(Vector2.Zero, new(Ease.Out(t), 1))));
        foreach (var (place, cell) in line.Index()) cells[cell].Dance(place);
    }

    IEnumerable<Wait> FlyCoin(float delay)
    {
        yield return Wait.Seconds(delay);
        var coin = Emblems.Coin.ToNode().Scaled(0.5f).At(result.CoinsPlace).OnLayer(5);
        Node.Add(coin);
        yield return Wait.For(this.Glide(coin, purse.WorldPosition, CoinSeconds));
        Mixer.Play(UiSounds.Coin, 0.6f);
        coin.Destroy();
    }
}
