namespace Darovi.Game;

/// <summary>The age screen. Its wheel turns by the arrow buttons, the arrow keys, the mouse wheel or a drag, and suggests no answer.</summary>
/// <param name="confirmBtn">Shown once a year is chosen.</param>
/// <param name="prompt">Shown until then.</param>
public sealed class NeutralAgeScreenController(PickerDrum drum, Node confirmBtn, Node prompt) : TouchPanel
{
    /// <summary>The names of the drum's two arrows and of the confirming button.</summary>
    public const string UpButton = "UpDugme", DownButton = "DownDugme", ConfirmButton = "ConfirmDugme";

    // A held arrow starts slowly and gathers pace. Anything else turns the wheel briskly.
    const float initialLerpTime = 2, ShortestLerpTime = 0.6f, GatheringPace = 0.015f, BriskPace = 9, TapSlack = 0.25f;

    BirthYears years = null!;
    float position, lerpTime, notches;
    int goal, held, currentIndex;
    (float Row, float Position) grip;

    /// <summary>Gets the player's age.</summary>
    public Action<int>? acceptBtnAction { get; set; }

    bool Dragging => Presses.Held == drum.Node;

    float PointerRow => drum.RowAt(HudCamera.ScreenToPlane(Input.Pointer, 0));

    int HeldArrow => Presses.Held?.Name == UpButton || Input.IsHeld(Key.Up) ? 1 : Presses.Held?.Name == DownButton || Input.IsHeld(Key.Down) ? -1 : 0;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        years = new(Time.Wall.Year);
        position = goal = years.initialIndex;
        Select(goal);
    }

    /// <summary>Turns the drum of years with the pointer, or lets it settle on the nearest year, and ticks at each new one.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Input.Pressed) grip = (PointerRow, position);
        if (Dragging) goal = (int)MathF.Round(position = grip.Position + grip.Row - PointerRow);
        else Turn();

        if ((int)MathF.Round(position) is var nearest && nearest != currentIndex)
        {
            Select(nearest);
            Play(Sfx.Tick);
        }
        drum.Shift(currentIndex - position);
        if (Input.WasReleased(Key.Enter)) Confirm();
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name == ConfirmButton) Confirm();
        else if (name == drum.Node.Name && Math.Abs(PointerRow - grip.Row) < TapSlack) goal += (int)MathF.Round(PointerRow);
    }

    void Turn()
    {
        // A key can go down and up again within one frame.
        int arrow = Input.WasPressed(Key.Up) ? 1 : Input.WasPressed(Key.Down) ? -1 : HeldArrow;
        if (arrow != held) lerpTime = initialLerpTime;
        if (arrow != held || position == goal) goal += arrow;
        held = arrow;

        notches += Input.Wheel;
        goal += (int)notches;
        notches %= 1;

        lerpTime = float.Lerp(lerpTime, ShortestLerpTime, GatheringPace);
        float behind = Math.Abs(goal - position), pace = held != 0 && behind <= 1 ? 1 / lerpTime : BriskPace * Math.Max(1, behind);
        position = Maths.MoveTowards(position, goal, pace * Time.Delta);
    }

    void Select(int entry)
    {
        currentIndex = entry;
        drum.Fill(row => years.TextAt(entry + row));
        confirmBtn.On = years.YearAt(entry) is not null;
        prompt.On = !confirmBtn.On;
    }

    void Confirm()
    {
        if (years.AgeAt(currentIndex) is not { } age) return;
        Play(Sfx.Click);
        Log.LogDebug("User age is {Age}", age);
        acceptBtnAction?.Invoke(age);
    }
}
