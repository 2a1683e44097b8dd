/// <summary>What a pickup item gives the craft; it chooses the item's shared pickup effect.</summary>
public enum ItemType
{
    HealthPickUp = 0,
    WeaponPickUp = 1,
}
