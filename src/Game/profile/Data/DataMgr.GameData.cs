namespace Solitaire;

public sealed partial class DataMgr
{
    /// <summary>The base of the data records, with the hooks that the data manager calls.</summary>
    public class GameData
    {
        public virtual void OnNewDay()
        {
        }

        /// <summary>Once a second.</summary>
        public virtual void OnUpdateTime()
        {
        }

        public virtual void OnVersionUpgrade(string oldVersion)
        {
        }
    }
}
