namespace FerroWind.Game;

/// <summary>Shows a random hint in the text on its object.</summary>
public sealed class SetLoadingText : Component
{
    public List<string> Guntp = ["Prop_Pistol", "Prop_Shot", "Prop_Auto", "Prop_Snipe", "Prop_Diamond"];

    protected override void OnStart() => this.Require<Text>().Value = Translate(Dice.Cosmetic.Pick(Guntp));
}
