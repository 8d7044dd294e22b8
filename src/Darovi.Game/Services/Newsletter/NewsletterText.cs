namespace Darovi.Game;

/// <summary>The entries of the "Subscription" text table, in its order.</summary>
public enum NewsletterText
{
    Offer, NamePlaceholder, AddressPlaceholder, Promise, Send, BadAddress, BadName, Sending,
    TryAgain, Heading, Ok, Title, Reward, AskAGrownUp, Thanks, CoinsAreYours,
}
