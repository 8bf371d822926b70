namespace Solitaire.CardGame;

/// <summary>Runs a list of operations as one.</summary>
internal static class OperationList
{
    public static void ApplyAll(this List<Operation> operations)
    {
        foreach (var operation in operations)
            operation.Apply();
    }

    public static void RevertAll(this List<Operation> operations)
    {
        for (int i = operations.Count - 1; i >= 0; i--)
            operations[i].Revert();
    }

    /// <summary>The operations in order, with every group replaced by its members.</summary>
    public static IEnumerable<Operation> Flatten(this List<Operation> operations) =>
        operations.SelectMany(operation => operation is OperationGroup group ? group.operations.Flatten() : [operation]);
}
