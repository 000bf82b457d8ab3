/*
 * Finds a delivery for a waitress by walking spawnedCustomers in order and returning the first
 * match, or null.
 */
namespace Quorvane.Game;

// Which order a waitress takes next.
public sealed partial class GameScript
{
    const float LeastPatienceForWaitress = 5;

    /// <summary>The first customer who is worth the walk and whose dish stands on a counter.</summary>
    public Delivery? GetCustomerWaitingFood(Delivery? blocked, WaitressMovement asking)
    {
        foreach (var customer in spawnedCustomers)
        {
            // The counter search comes last, so it runs just for customers who passed the cheaper
            // tests. With endTimer 20, a startTimer of 15 still passes and 16 does not. Both the
            // customer and the counter of the blocked delivery are left out.
            if (customer is { state: CustomerState.WaitingForFood, orderedFood: { } dish, seat: { } seat }
                && customer != blocked?.Customer
                && customer.endTimer - customer.startTimer >= LeastPatienceForWaitress
                && !IsCusBeingServedByAnyWaitress(customer, asking)
                && objectsAdding.CounterWith(dish, except: blocked?.Counter) is { } counter)
            {
                return new Delivery(customer, seat, counter, dish);
            }
        }

        return null;
    }

    public bool IsCusBeingServedByAnyWaitress(CustomerMovement customer, WaitressMovement asking) =>
        Array.Exists(objectsAdding.waitresses, waitress => waitress != asking && waitress.Delivery?.Customer == customer);
}
