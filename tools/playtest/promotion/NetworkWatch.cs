using System.Diagnostics.Tracing;

namespace Skyvantor.Playtest;

/// <summary>Counts the connections that this process opens, to any address, while it is listening.</summary>
internal sealed class NetworkWatch : EventListener
{
    private int connections;

    public int Connections => connections;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "System.Net.Sockets")
        {
            EnableEvents(source, EventLevel.Informational);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs happening)
    {
        if (happening.EventName == "ConnectStart")
        {
            Interlocked.Increment(ref connections);
        }
    }
}
