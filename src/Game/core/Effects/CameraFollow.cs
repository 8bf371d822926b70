namespace Solitaire;

/// <summary>Keeps the camera on an element. On a portrait screen the camera's size counts for the width.</summary>
public sealed class CameraFollow(GameObject player) : Component
{
    public bool follow { get; set; } = true;

    protected override void OnCreated()
    {
        if (Screen.IsPortrait)
            Camera.HalfHeight *= (float)Screen.Height / Screen.Width;
    }

    protected override void OnLateUpdate()
    {
        if (follow)
            Camera.Position = GameObject.Position = player.Position;
    }
}
