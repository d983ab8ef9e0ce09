/*
 * Covers the support mail from address to launched program. MenuSettings decides which address is
 * fit for use, SendEmail escapes it into a mailto link, and DesktopLinks passes a link to the
 * desktop's handler. Nothing real is opened: a list stands in for the URL opener, and a delegate
 * receives the process start.
 */
using System.ComponentModel;
using System.Diagnostics;
using Kettlewick.Tests.Core;
using Kettlewick.Host;
using Kettlewick.Menu;

namespace Kettlewick.Tests.Loop;

public class SupportMailTests : GameTest
{
    [Fact]
    public void The_mail_link_escapes_subject_and_body_with_spaces_as_percent_20()
    {
        Assert.Equal("mailto:help@example.org?subject=Kettlewick%20Support&body=My%20Body%0D%0AFull%20of%20non-escaped%20chars",
            SendEmail.Link("help@example.org"));
        // Characters with a meaning in a link lose it: + becomes %2B, & becomes %26 and ? becomes
        // %3F. A space becomes %20 and not the + of form encoding.
        Assert.Equal("a%2Bb%20c%26d%3Fe", SendEmail.Escape("a+b c&d?e"));
    }

    [Fact]
    public void Send_opens_the_link_to_the_address_of_the_data_file()
    {
        var opened = new List<string>();
        Engine.UrlOpener = opened.Add;
        new GameObject("Support").AddComponent<SendEmail>().Send();
        Assert.Equal([SendEmail.Link(MenuSettings.Current.supportAddress)], opened);
        Assert.True(MenuSettings.IsPlainAddress(MenuSettings.Current.supportAddress));
    }

    [Theory]
    [InlineData("help@example.org", true)]
    [InlineData("help@example.org?cc=all@example.org", false)]
    [InlineData("help@example.org&body=x", false)]
    [InlineData("\"Help\" <help@example.org>", false)]
    [InlineData("a b@example.org", false)]
    [InlineData("", false)]
    public void Only_a_plain_address_is_taken_from_the_settings(string address, bool plain) => Assert.Equal(plain, MenuSettings.IsPlainAddress(address));

    [Fact]
    public void A_bad_settings_file_is_logged_and_the_built_in_address_used()
    {
        string file = Path.GetTempFileName();
        try
        {
            // The ?bcc= tail makes the address more than a plain one, so Load has to log the
            // setting's name and fall back to the built-in value.
            File.WriteAllText(file, """{ "supportAddress": "x@y.org?bcc=z@w.org" }""");
            Assert.Equal(MenuSettings.File.BuiltIn.supportAddress, MenuSettings.Load(file).supportAddress);
            Assert.True(Logged(LogLevel.Error, "supportAddress"));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void The_desktop_handler_gets_the_link_as_one_argument_without_a_shell_and_a_missing_handler_is_logged()
    {
        // The tail is shell syntax; it must come through unsplit and unchanged as the single
        // argument.
        string link = SendEmail.Link("help@example.org") + "; rm -rf ~ $(id)";
        ProcessStartInfo? started = null;
        DesktopLinks.Open(link, info => started = info);
        Assert.NotNull(started);
        Assert.False(started!.UseShellExecute);
        Assert.Equal(DesktopLinks.Handler, started.FileName);
        Assert.Equal([link], started.ArgumentList);

        // An exception that escaped Open would fail the test here, so the warning shows that it
        // was caught.
        DesktopLinks.Open(link, _ => throw new Win32Exception(2, "No such file or directory"));
        Assert.True(Logged(LogLevel.Warning, "no program opens"));

        // Cleared so that a start captured by the first call can't be mistaken for one caused by
        // the file link.
        started = null;
        DesktopLinks.Open("file:///etc/passwd", info => started = info);
        Assert.Null(started);
    }
}
