using System.Net;

namespace Kettlewick.Menu;

/// <summary>The support button: opens a mail to the support address through the desktop's mail handler.</summary>
public class SendEmail : Behaviour
{
    public const string Subject = "Kettlewick Support";
    public const string Body = "My Body\r\nFull of non-escaped chars";

    public void Send() => Application.OpenURL(Link(MenuSettings.Current.supportAddress));

    public static string Link(string address) => "mailto:" + address + "?subject=" + Escape(Subject) + "&body=" + Escape(Body);

    /// <summary>Form escaping with spaces as "%20" instead of "+".</summary>
    public static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
