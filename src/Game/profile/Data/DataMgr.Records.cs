namespace Solitaire;

// The records: each is created on first use and dropped by a reset, so do not keep one in a field.
public sealed partial class DataMgr
{
    private readonly Dictionary<System.Type, GameData> m_records = [];

    public Player player => Get<Player>();

    public Settings settings => Get<Settings>();

    public GameInfo gameInfo => Get<GameInfo>();

    public Theme theme => Get<Theme>();

    public AdInfo adInfo => Get<AdInfo>();

    public S3Config s3Config => Get<S3Config>();

    public Record record => Get<Record>();

    public Difficulty difficulty => Get<Difficulty>();

    public TAData taData => Get<TAData>();

    /// <summary>In the order in which they hear of a new day or version.</summary>
    private GameData[] Records => [player, settings, gameInfo, theme, adInfo, s3Config, record, difficulty, taData];

    private T Get<T>() where T : GameData, new()
    {
        if (!m_records.TryGetValue(typeof(T), out var data))
            m_records[typeof(T)] = data = new T();
        return (T)data;
    }
}
