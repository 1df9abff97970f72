namespace Skyvantor.Game.Services;

/// <summary>
/// Plain GET requests. The answer comes on another thread, and a failure is an answer with an error, never an
/// exception.
/// </summary>
public interface IWebClient
{
    /// <param name="address">An absolute address.</param>
    /// <param name="mostBytes">A longer body is refused whole.</param>
    Task<WebReply> Get(string address, int mostBytes);
}
