/// <summary>Stands its object on the floor at its depth.</summary>
public sealed class PutObjectOnGround : Component
{
    protected override void OnStart() => Owner.Position = Owner.Position.WithY(RoomBase.GetYFromZ(Owner.Position.Z));
}
