namespace FerroWind.Game.Extras;

/// <summary>How hard a reaction throws its pieces: a push ahead of a random strength, and an explosion.</summary>
readonly record struct Blast(int LeastPush, int PushEnd, float Force, float Radius)
{
    public void Throw(SceneObject piece, Vector3 pushedAt)
    {
        piece.Tag = "Far";
        piece.Get<Collider>()?.IsTrigger = false;
        var body = piece.Require<RigidBody>();
        body.UsesGravity = true;
        body.AddImpulse(Vector3.UnitZ * Dice.Range(LeastPush, PushEnd), pushedAt);
        body.AddExplosionForce(Force, piece.Position, Radius);
    }
}
