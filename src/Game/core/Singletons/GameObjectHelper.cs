/*
 * Resolves a slash-separated path one name at a time, each call searching below the object that
 * the previous one found. The walk ends with null at the first missing level unless building is
 * requested.
 */
namespace Solitaire.Brindle;

/// <summary>Walks object paths such as "[Tools]/Timer", building the missing levels on request.</summary>
public static class GameObjectHelper
{
    public static GameObject? FindGameObject(GameObject? root, string? path, bool build, bool dontDestroy) =>
        string.IsNullOrEmpty(path) ? null : FindGameObject(root, path.Split('/'), 0, build, dontDestroy);

    public static GameObject? FindGameObject(GameObject? root, string[] subPath, int index, bool build, bool dontDestroy)
    {
        if (index >= subPath.Length)
            return null;

        string name = subPath[index];
        var found = root == null ? GameObject.Find(name) : root.FindChild(name);
        // Only the top level is marked persistent: for "[Tools]/Timer" that is "[Tools]", with
        // "Timer" made as its child.
        if (found == null && build)
            found = new GameObject(name, root) { IsPersistent = dontDestroy && index == 0 };

        bool isLast = index == subPath.Length - 1;
        return found == null || isLast ? found : FindGameObject(found, subPath, index + 1, build, dontDestroy);
    }
}
