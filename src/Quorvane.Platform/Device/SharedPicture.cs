/*
 * Record equality compares Png by reference, so identical bytes can differ.
 */
namespace Quorvane.Platform.Device;

public sealed record SharedPicture(string FileName, byte[] Png, string Subject, string Text, string Link);
