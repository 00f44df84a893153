/*
 * Shows an amount of crystals against the amount needed. RequiredAmount only stores its value, so
 * set it before CurrentAmount, whose setter writes both text and colour: 3 against 5 reads "3/5"
 * in red, 5 in white.
 */
namespace Velkarin.Game.Heroes;

/// <summary>One kind of crystal that an evolution costs.</summary>
public sealed class CharacterEvolveMaterial : Component
{
    public string key = "";
    public int power;
    public Image icon = null!;
    public Label amountText = null!;
    public ButtonEx button = null!;

    int requiredAmount;
    int currentAmount;

    public int RequiredAmount
    {
        get => requiredAmount;
        set => requiredAmount = value;
    }

    public int CurrentAmount
    {
        get => currentAmount;
        set
        {
            amountText.Text = $"{currentAmount = value}/{RequiredAmount}";
            amountText.Color = value >= RequiredAmount ? Color.White : Color.Red;
        }
    }
}
