namespace Quorvane.Game;

/// <summary>The steps of a dish, as the save files hold them. A spoiled dish stands one step past the one it reached.</summary>
public static class CookingStep
{
    public const int FirstBar = 0;
    public const int FirstIngredient = 1;
    public const int SecondBar = 2;
    public const int SecondIngredient = 3;
    public const int ThirdBar = 4;
    public const int Countdown = 5;
    public const int Done = 6;
    public const int PlatingBar = 7;
    public const int Plated = 8;
    public const int ServingBar = 9;
    public const int Serving = 10;
}
