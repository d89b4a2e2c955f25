using System.Diagnostics.Tracing;

namespace Pegvault.Tools.Bench;

/// <summary>Listens to the runtime's events of garbage collection, at the level of detail given.</summary>
abstract class GcEvents(EventLevel level) : EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords GcKeyword = (EventKeywords)0x1;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // Called from the base constructor too, before this class's own fields are set: the level is a parameter.
        if (source.Name == RuntimeSource)
            EnableEvents(source, level, GcKeyword);
    }
}
