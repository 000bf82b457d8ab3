/*
 * Fixes the text of the keys for a player's saved values, some of which differ from their
 * constants' names: Tiles is kept under "SpwTile". Changing a text would make the game look past
 * values saved under the old one. The 18 keys fit within Limits.KeysPerPlayer, which is 32.
 */
namespace Quorvane.Backend;

/// <summary>The keys under which the game keeps a player's data on the backend.</summary>
public static class DataKeys
{
    public const string Coins = "Coins";
    public const string Gems = "Gems";
    public const string Level = "Level";
    public const string Xp = "Xp";
    public const string SavedDate = "SavedDate";
    public const string ExtraVars = "ExtraVars";
    public const string Tiles = "SpwTile";
    public const string Objects = "SpwObjects";
    public const string Walls = "SpwWalls";
    public const string Storage = "Stora";
    public const string Achievements = "Achieve";
    public const string GiftInbox = "Gifte";
    public const string CounterFood = "CouFood";
    public const string DeviceOS = "DeviceOS";
    public const string Username = "Username";
    public const string AvatarId = "AvatarId";
    public const string FriendGift = "FriendGift";
    public const string LoggedInByInvite = "LoggedInByInvite";
}
