namespace Solitaire;

/// <summary>The receiver under the name of the object that carries it.</summary>
public sealed class HostMessenger : MqHostMessenger;
