using System.Reflection;
using Solitaire.Deals;

namespace Solitaire.Tests;

/// <summary>The shipped deals with their solutions. <see cref="SolutionMove.TryPlay"/> makes a move on a round.</summary>
public static class StoredDeals
{
    public static DealFolder Folder { get; } = new(typeof(StoredDeals).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "DealsFolder").Value ?? "");

    public static SolvedDeal Get(GameMode gameMode, string file, int line) => Folder.Read(new DealFile(gameMode, file))[line];
}
