namespace FerroWind.Game;

/// <summary>What a collider means to a shot. The arena's rings are tagged with their scores, "1" to "5".</summary>
public static class Tags
{
    public const string Target = "Target", Boss = "Boss", Barrier = "Barrier";

    /// <summary>Pick-ups: a diamond, and a charge for the super guns.</summary>
    public const string Diamond = "Diamond", Bullet = "Bullet";

    /// <summary>The margins of a barrier. A shot through a "Double" one scores twice.</summary>
    public const string Double = "Double", Treble = "Treble";
}
