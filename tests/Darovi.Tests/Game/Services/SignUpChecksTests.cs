/*
 * Checks the two tests that a sign-up form puts to its input, for an address and for a name, by
 * calling SignUpChecks directly.
 */
namespace Darovi.Tests;

public class SignUpChecksTests
{
    /// <summary>
    /// Letters of other alphabets may stand in the domain, but a bare "xn--" may not. The row that
    /// ends in a line break matters because "$" in a .NET pattern also matches just before a final
    /// one.
    /// </summary>
    [Theory]
    [InlineData("mila@example.org", true)]
    [InlineData("Mila.K+zoz@mail.example.org", true)]
    [InlineData("mila@bücher.example", true)]
    [InlineData("user@пример.рф", true)]
    [InlineData("user@例子.中国", true)]
    [InlineData("user@ex_ample.org", false)]
    [InlineData("user@example.xn--", false)]
    [InlineData("", false)]
    [InlineData("mila@example", false)]
    [InlineData("mila@mail.web2.org", false)]
    [InlineData("1234@example.org", false)]
    [InlineData("mi..la@example.org", false)]
    [InlineData("mila@one@example.org", false)]
    [InlineData("mila@example.org.", false)]
    [InlineData("mila@example.org\n", false)]
    [InlineData("a@aaaaaaaaaaaaaaaa.aaaaaaaaaaaaaaaa.aaaaaaaaaaaaaaaa.aaaaaaaaaaaaaaaa.aaaaaaaaaaaaaaaa.aaaaaaaaaaaaaaaa.aaaaaaaaaaaaaaaa.a", false)]
    public void An_address_must_pass_both_checks(string address, bool passes) => Assert.Equal(passes, SignUpChecks.IsAddress(address));

    /// <summary>
    /// Digits are allowed beside letters, but not alone.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("2015", false)]
    [InlineData("Mila7", true)]
    public void A_name_is_more_than_digits(string name, bool passes) => Assert.Equal(passes, SignUpChecks.IsName(name));
}
