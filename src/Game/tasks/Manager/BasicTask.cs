namespace Solitaire;

/// <summary>A task that is built into the game's registry.</summary>
public abstract class BasicTask : BaseTask;
