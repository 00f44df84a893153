/*
 * Answers Collectable with what Unbuilt.Reached returns for false.
 */
namespace Velkarin.Game.Economy;

public partial class QuestItemScript : Component
{
    public bool Collectable() => Unbuilt.Reached(false);
}
