namespace Tagrun.Game;

/// <summary>Lets a button open a web page.</summary>
public sealed class URLLinker : Component
{
    public void OpenLink(string url) => Application.OpenLink(url);
}
