namespace Velkarin.Game.Heroes;

/// <summary>One kind of crystal that an evolution costs.</summary>
public sealed class CharacterEvolveMaterial : Component
{
    public string key = "";
    public int power;
    public Image icon = null!;
    public Label amountText = null!;
    public ButtonEx button = null!;

    public int RequiredAmount { get; set; }

    public int CurrentAmount
    {
        get;
        set
        {
            amountText.Text = $"{field = value}/{RequiredAmount}";
            amountText.Color = value >= RequiredAmount ? Color.White : Color.Red;
        }
    }
}
