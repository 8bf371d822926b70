namespace Engine;

/// <summary>Texts built into the program: the files of content/resources, and the packer's list of local bundles.</summary>
public static class BuiltinText
{
    private static readonly Lazy<Bundle?> s_bundle = new(() => Bundle.Open("resources"));

    public static string? Get(string name) => s_bundle.Value?.Load<string>(name);
}
