using System.Text.Json;

namespace Solitaire;

/// <summary>The purchases that were started and have not been granted, newest first.</summary>
public sealed class AllIAPDatas
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    public List<IAPData> datas { get; init; } = [];

    /// <summary>Null, or a <see cref="JsonException"/>, for anything but a list of products of the known kinds.</summary>
    public static AllIAPDatas? FromJson(byte[] json) =>
        JsonSerializer.Deserialize<AllIAPDatas>(json, s_options) is { } all
        && all.datas.TrueForAll(data => data is IAPDataNormal or IAPNoADBundle) ? all : null;

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, s_options);
}
