namespace Darovi.Game;

/// <summary>What the newsletter screen looks like. While the player types, the form moves up in place of the introduction.</summary>
public sealed class NewsletterForm
{
    /// <summary>The names of the form's two buttons.</summary>
    public const string CloseButton = "xDugmeSubscribe", SendButton = "SendDugme";

    const float RestingY = -1.58f, RaisedY = 2.9f, GlideRate = 16;

    readonly Node introTekst, forma, loader, failure;

    NewsletterForm()
    {
        introTekst = new()
        {
            Words.Label(NewsletterText.Heading, Ui.Letters(38, 500, 60)).At(0, 3.4f),
            Words.Label(NewsletterText.Promise, Ui.Letters(21, 500, 56)).At(0, 0.35f),
            Words.Label(NewsletterText.Reward, Ui.Letters(29, 500) with { Fill = Sun }).At(0, -0.2f),
        };
        loader = new Node("loader")
        {
            new Node { new Sprite(Ui.Icon(Icons.Star, 14, Sun)), new Motion((star, t) => star.Roll = -240 * t) }.At(-1.5f, 0),
            Words.Label(NewsletterText.Sending, Ui.Print(20, 260)),
        }.At(0, -2.72f);
        failure = Words.Label(NewsletterText.TryAgain, Ui.Print(20, 440) with { Fill = Cherry }).Named("SendFailed").At(0, -2.72f);
        forma = new("forma")
        {
            new Motion(Glide),
            new xmlParserSubscribe(Name.Field, Address.Field),
            Ui.Panel(510, 395, Berry).ToNode().At(0, -1.2f),
            Words.Label(NewsletterText.AskAGrownUp, Ui.Print(18, 440) with { Fill = Slate }).At(0, 0.42f),
            Name.Node.At(0, -0.12f),
            Address.Node.At(0, -1.14f),
            Words.Button(SendButton, Icons.Mail, NewsletterText.Send, Leaf, 250).At(0, -2.18f),
            loader,
            failure,
        };
    }

    /// <summary>The line for the player's name.</summary>
    public Line Name { get; } = new("nameField", "errorName", NewsletterText.BadName, limit: 60);

    /// <summary>The line for the mail address.</summary>
    public Line Address { get; } = new("emailField", "errorEmail", NewsletterText.BadAddress, limit: 254);

    /// <summary>Whether the form is raised above the keyboard, with the intro hidden.</summary>
    public bool Raised { get => !introTekst.On; set => introTekst.On = !value; }

    /// <summary>A request is on its way.</summary>
    public bool Busy { get => loader.On; set => loader.On = value; }

    /// <summary>Whether the note that sending failed is shown.</summary>
    public bool Failed { get => failure.On; set => failure.On = value; }

    /// <summary>Builds the newsletter screen with its form.</summary>
    public static Node Screen()
    {
        var form = new NewsletterForm();

        // The zoz stands above the resting form, and a second one comes up under the raised one.
        form.introTekst.Add(Postman().Scaled(0.62f).At(0, 1.85f));
        form.forma.Add(Postman().Scaled(0.9f).At(0, -5.55f));
        return ScreenFrame.Build("18SubscribeEkran", new EmailSubscription(form), NewsletterText.Title, Pink, CloseButton, form.introTekst, form.forma)
            .With(new uniqueLocalizationUI());
    }

    /// <summary>Empties the lines and puts the form back as it first shows.</summary>
    public void Reset()
    {
        (Name.Field.Text, Address.Field.Text) = ("", "");
        Name.Wrong = Address.Wrong = Raised = Busy = Failed = false;
        forma.Y = RestingY;
    }

    static Node Postman() => new() { Ui.Bobbing(FlatZoz.Waving.ToNode(), Emblems.Envelope.ToNode().Scaled(1.4f).Turned(0, 0, 12).At(-0.85f, -1)) };

    void Glide(Node form, float _) => form.Y = Maths.Approach(form.Y, Raised ? RaisedY : RestingY, GlideRate, GameTime.FrameLength);

    /// <summary>A field, and the marker that says it is wrong until the length of its text changes.</summary>
    public sealed class Line
    {
        readonly Node marker;
        int wrongLength;

        internal Line(string name, string markerName, NewsletterText complaint, int limit)
        {
            marker = Words.Label(complaint, Ui.Print(18, 420) with { Fill = Cherry }).Named(markerName).At(0, -0.5f);
            Node = new() { TextField.Build(name, 440, 64, limit, out var field), marker };
            Field = field;
            Field.Changed += text => marker.On &= text == "" || text.Length == wrongLength;
        }

        /// <summary>The line's node, with its field and its marker.</summary>
        public Node Node { get; }

        /// <summary>The field that the player types in.</summary>
        public TextField Field { get; }

        /// <summary>Whether the line is marked as wrong; the mark goes once the text is changed.</summary>
        public bool Wrong { get => marker.On; set => (marker.On, wrongLength) = (value, Field.Text.Length); }
    }
}
