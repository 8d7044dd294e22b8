/*
 * Feeds text and keys to text fields through the stage's input and checks what they keep, who has
 * the keyboard and when typing ends. A field takes input only after BeginTyping, and the sent
 * input is looked at after Play has stepped the stage. Fields come from one helper, with a limit
 * of 5.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Darovi.Tests;

public class TextFieldTests
{
    readonly Stage stage = new(new FakeTimeProvider(), new(1), NullLogger.Instance, new());

    /// <summary>
    /// The limit counts UTF-16 units: "Bobo" and a rabbit need 4 + 2 = 6, so the rabbit is dropped
    /// whole, while "Bob" and a rabbit fit in 5. One Backspace takes a surrogate pair, or a letter
    /// with its combining mark. Were both control characters kept in the last case, three erasures
    /// would leave "a".
    /// </summary>
    [Theory]
    [InlineData("Bobo", 0, "Bobo")]
    [InlineData("Bartholomew", 0, "Barth")]
    [InlineData("Bobo🐰", 0, "Bobo")]
    [InlineData("Bob🐰", 1, "Bob")]
    [InlineData("Zoe\u0308", 1, "Zo")]
    [InlineData("a\n\tb", 3, "")]
    public void Typing_and_erasing_keep_characters_whole(string typed, int erased, string expected)
    {
        var field = Field();
        field.BeginTyping();

        stage.Input.SendText(typed);
        for (int i = 0; i < erased; i++) Hit(Key.Backspace);
        Play();

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void One_field_has_the_keyboard_until_Enter_or_its_screen_closes()
    {
        var (first, second) = (Field(), Field(y: 1));
        first.BeginTyping();
        second.BeginTyping();
        // Enter in the second field hands the keyboard to the first, so "two" and "one" land in
        // different fields.
        second.Entered += first.BeginTyping;

        stage.Input.SendText("two");
        Hit(Key.Enter);
        Play();
        stage.Input.SendText("one");
        Play();
        first.Node.On = false;

        Assert.Equal(("one", "two", null), (first.Text, second.Text, stage.Input.TypingAt));
    }

    [Fact]
    public void Backspace_and_Enter_belong_to_the_input_method_while_it_composes()
    {
        var field = Field();
        bool entered = false;
        field.Entered += () => entered = true;
        field.BeginTyping();
        stage.Input.SendText("ab");
        Play();

        // While the composition isn't empty, both keys leave the field alone: no letter goes and
        // Entered isn't raised.
        stage.Input.Composing = "みら";
        Hit(Key.Backspace);
        Hit(Key.Enter);
        Play();
        Assert.Equal(("ab", false, true), (field.Text, entered, field.Typing));

        stage.Input.Composing = "";
        stage.Input.SendText("みら");
        Play();
        Hit(Key.Enter);
        Play();
        Assert.Equal(("abみら", true, false), (field.Text, entered, field.Typing));
    }

    TextField Field(float y = 0)
    {
        stage.Scene.Add(TextField.Build("Field", 300, 60, limit: 5, out var field).At(0, y));
        return field;
    }

    void Hit(Key key)
    {
        // Down and up are both sent before the next step, so a key can be hit several times within
        // one frame.
        stage.Input.SendKey(key, down: true);
        stage.Input.SendKey(key, down: false);
    }

    void Play()
    {
        for (int frame = 0; frame < 10; frame++) stage.Step();
    }
}
