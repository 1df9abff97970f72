using System.Text;

namespace Skyvantor.Game.Services;

/// <summary>What a request brought: the body, or the reason it failed.</summary>
public sealed record WebReply(byte[] Body, string? Error)
{
    public bool IsError => Error is not null;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(string error) => new([], error);
}
