using System.Globalization;
using System.Text.RegularExpressions;

namespace Darovi.Game;

/// <summary>What the newsletter form takes as a name and as an e-mail address.</summary>
public static partial class SignUpChecks
{
    const int LongestAddress = 254, PatternMilliseconds = 200;

    // The domain is matched in its ASCII form: labels of letters, digits and hyphens, and a top-level domain that may itself be
    // internationalised ("xn--…"). Each label is matched atomically, so a long near-miss fails at once; the time limit is the second line of defence.
    [GeneratedRegex(
        """^(?(")("[^"]+?"@)|(([0-9a-z]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z])@))""" +
        """(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|((?>[0-9a-z][-0-9a-z]*\.)+([a-z0-9]{2,17}|xn--[-0-9a-z]{1,59})))\z""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant,
        PatternMilliseconds)]
    private static partial Regex AddressPattern { get; }

    /// <summary>Whether the text can be a name: anything but digits alone.</summary>
    public static bool IsName(string text) => !text.All(char.IsDigit);

    /// <summary>Whether the text looks like a mail address that can be sent to.</summary>
    public static bool IsAddress(string text) => text.Length <= LongestAddress && HasAddressShape(text) && FitsPattern(text);

    static bool HasAddressShape(string text) =>
        text.Split('@') is [var user, var domain] && IsName(user)
        && domain.Split('.') is [not "", not "" and var second, ..] and [.., not ""] && !second.Any(char.IsDigit);

    static bool FitsPattern(string text)
    {
        int domainStart = text.IndexOf('@') + 1;
        try
        {
            return AddressPattern.IsMatch(text[..domainStart] + new IdnMapping().GetAscii(text[domainStart..]));
        }
        catch (Exception trouble) when (trouble is ArgumentException or RegexMatchTimeoutException)
        {
            return false;
        }
    }
}
