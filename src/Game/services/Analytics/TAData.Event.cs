namespace Solitaire;

public sealed partial class TAData
{
    /// <summary>Named records of things that happen, sent as they happen.</summary>
    public static partial class Event
    {
        public static void Send(BaseEvent evt)
        {
            if (evt.condition && evt is not coin_change)
                SdkTA.Track(evt.eventName, evt.Format());
        }

        /// <summary>An event is named after its class and carries its public fields.</summary>
        public abstract class BaseEvent
        {
            public string eventName => GetType().Name;

            /// <summary>Whether the event may be sent now.</summary>
            public virtual bool condition => true;

            public static string FormatTime(DateTime time) => TAData.FormatTime(time);

            public virtual string Format() => ToJson(this);
        }
    }
}
