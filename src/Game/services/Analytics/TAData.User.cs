using System.Runtime.CompilerServices;

namespace Solitaire;

public sealed partial class TAData
{
    /// <summary>The player's profile on the service. Changes are noted and wait for the next upload.</summary>
    public sealed partial class User
    {
        public SetOnceGroup SetOnce { get; } = new();

        public SetGroup Set { get; } = new();

        public AddGroup Add { get; } = new();

        public bool IsDirty { get; set; }

        public void Upload()
        {
            if (!IsDirty)
                return;
            SetOnce.Upload();
            Set.Upload();
            IsDirty = false;
        }

        /// <summary>A local date and time as the service reads it.</summary>
        public sealed class UTime(DateTime time)
        {
            public string tValue { get; } = FormatTime(time);
        }

        /// <summary>What a group needs of a property, whatever its type.</summary>
        public abstract class Model(string key)
        {
            public string Key => key;

            internal bool isChanged { get; set; }

            internal abstract object? Payload { get; }
        }

        /// <summary>One user property, named after the field that holds it.</summary>
        public sealed class Model<T>([CallerMemberName] string key = "") : Model(key), IProperty<T>
        {
            public T? Value
            {
                get;
                set
                {
                    field = value;
                    isChanged = true;
                    DataMgr.S.taData.Users.IsDirty = true;
                }
            }

            internal override object? Payload => Value is UTime time ? time.tValue : Value;
        }

        /// <summary>The properties in a subclass's public fields, uploaded together in the order of their declaration.</summary>
        public abstract class Group(Action<string> send)
        {
            private IEnumerable<Model> Properties =>
                GetType().GetFields().OrderBy(info => info.MetadataToken).Select(info => info.GetValue(this)).OfType<Model>();

            public virtual void Upload()
            {
                if (TryFormat(out string jsonData))
                    send(jsonData);
            }

            /// <summary>Takes the changed properties as a JSON object; false when there are none.</summary>
            public bool TryFormat(out string jsonData)
            {
                var changes = new OrderedDictionary<string, object?>();
                foreach (var property in Properties.Where(property => property.isChanged))
                {
                    changes[property.Key] = property.Payload;
                    property.isChanged = false;
                }
                jsonData = changes.Count > 0 ? ToJson(changes) : "";
                return changes.Count > 0;
            }
        }
    }
}
