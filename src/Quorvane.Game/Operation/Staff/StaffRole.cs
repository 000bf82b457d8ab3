/*
 * Numbers each kind of staff from 0 to 6, as when WaitressMovement picks the waitresses' figure
 * for its speed.
 */
namespace Quorvane.Game;

/// <summary>Indices into the staff levels.</summary>
public static class StaffRole
{
    public const int Greeter = 0;
    public const int Chef = 1;
    public const int Waitresses = 2;
    public const int DeliveryRider = 3;
    public const int StreetVendor = 4;
    public const int NightManager = 5;
    public const int Singer = 6;
}
