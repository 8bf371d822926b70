using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>Has a JSON form in the saved round. Its type's static <c>Deserialize</c> reads that back against a table.</summary>
public interface ISerializable
{
    JsonNode Serialize();
}
