namespace Ridgehaul.Game;

/// <summary>An http or https address, or none. Nothing else can be put in one, so opening it can only ever open a page.</summary>
public readonly record struct WebLink
{
    /// <summary>Any other kind of text gives a link that is not set.</summary>
    public WebLink(string? text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Address = uri.AbsoluteUri;
    }

    /// <summary>Escaped, so it holds no blanks or quotes.</summary>
    public string? Address { get; }

    public bool IsSet => Address is not null;
}
