using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Darovi.Desktop;

/// <summary>The clipboard through SDL, which fetches the bytes only when another program pastes them.</summary>
public sealed unsafe class SdlClipboard : IClipboard
{
    const string PictureType = "image/png", TextType = "text/plain;charset=utf-8";

    /// <summary>Offers a picture and a text to other programs; they fetch the bytes from here when they paste.</summary>
    public bool Copy(byte[] png, string text)
    {
        var offer = GCHandle.Alloc(new Offer(Immovable(png), Immovable(Encoding.UTF8.GetBytes(text))));
        return SDL_SetClipboardData(&Paste, &Withdraw, GCHandle.ToIntPtr(offer), PictureType, TextType);
    }

    static byte[] Immovable(byte[] bytes)
    {
        var copy = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(copy, 0);
        return copy;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static nint Paste(nint handle, byte* type, nuint* length)
    {
        var offer = (Offer)GCHandle.FromIntPtr(handle).Target!;
        var bytes = Marshal.PtrToStringUTF8((nint)type) == PictureType ? offer.Png : offer.Text;
        *length = (nuint)bytes.Length;
        return Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Withdraw(nint handle) => GCHandle.FromIntPtr(handle).Free();

    sealed record Offer(byte[] Png, byte[] Text);
}
