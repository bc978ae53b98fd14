/*
 * Checks which links Application.OpenLink passes on: https and mailto addresses get through, while
 * http, files, bare paths, options and empty text do not.
 */
using Tagrun.Engine.Device;

namespace Tagrun.Engine.Tests;

public sealed class ApplicationTests
{
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("mailto:help@example.org?subject=Tagrun v1.0.0", "mailto:help@example.org?subject=Tagrun%20v1.0.0")]
    [InlineData("http://example.org", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_secure_pages_and_mail_drafts_are_opened(string link, string? expected)
    {
        using var stage = new Stage();
        string? opened = null;
        // Catches the address in place of opening it. A refused link leaves opened at null, and
        // AbsoluteUri is what writes the space as %20.
        Application.LinkOpener = address => opened = address.AbsoluteUri;

        Application.OpenLink(link);

        Assert.Equal(expected, opened);
    }
}
