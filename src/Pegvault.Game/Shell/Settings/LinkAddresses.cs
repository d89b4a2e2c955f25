using System.Text.Json;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.Shell.Settings;

/// <summary>The four pages of the link buttons, by the numbers of the buttons.</summary>
public enum Link
{
    Video = 1,
    Social = 2,
    Chat = 3,
    Store = 4,
}

/// <summary>The pages that the link buttons open. A link without an address has no button.</summary>
public sealed class LinkAddresses
{
    const string File = "links/links.json";

    readonly Dictionary<Link, Uri> addresses;

    public LinkAddresses(IReadOnlyDictionary<Link, Uri> addresses) => this.addresses = new(addresses);

    public static LinkAddresses None { get; } = new(new Dictionary<Link, Uri>());

    /// <summary>The page of a link, if it has one. Only web pages are ever given out.</summary>
    public Uri? this[Link link] => addresses.GetValueOrDefault(link);

    /// <exception cref="ContentException">The file is not an object of texts, or names an address that is not a web page.</exception>
    public static LinkAddresses Load(ContentFolder content)
    {
        var found = new Dictionary<Link, Uri>();
        try
        {
            using var json = JsonDocument.Parse(content.ReadText(File));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (!char.IsLetter(entry.Name.FirstOrDefault()) || !Enum.TryParse<Link>(entry.Name, true, out var link))
                    throw new ContentException(File, 1, $"unknown link '{entry.Name}'");
                if (entry.Value.GetString() is not { Length: > 0 } text)
                    continue;
                found[link] = WebPage(text) ?? throw new ContentException(File, 1, $"'{text}' is not a web page");
            }
        }
        catch (Exception mistake) when (mistake is JsonException or InvalidOperationException)
        {
            throw new ContentException(File, 1, mistake.Message);
        }
        return new(found);
    }

    /// <summary>An absolute http or https address, and nothing that a browser would run or look up on the disk.</summary>
    public static Uri? WebPage(string text) =>
        Uri.TryCreate(text.Trim(), UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp)
            ? address
            : null;
}
