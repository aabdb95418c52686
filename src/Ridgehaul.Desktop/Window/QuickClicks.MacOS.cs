/*
 * Asks the application's event queue, through the Objective-C runtime's C functions, whether a
 * left press is waiting. PollEvents must ask before Raylib takes the events, as they are gone from
 * the queue afterwards. The queue is opened on the first ask and kept; if a library or export is
 * missing, the answer is false from then on.
 */
using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

// On macOS the application's queue can be looked into, leaving the event there, just before Raylib empties it.
internal static unsafe partial class QuickClicks
{
    /// <summary>
    /// The mask has one bit for each event type, and a left press is type 1, so the value is 2.
    /// </summary>
    private const ulong LeftMouseDownMask = 1 << 1;

    private static readonly Lazy<MacQueue?> MacEvents = new(MacQueue.Open);

    private static bool IsOneQueuedOnMac() => MacEvents.Value?.HasLeftPress() ?? false;

    private sealed class MacQueue
    {
        private readonly delegate* unmanaged<nint, nint, nint> _send;
        private readonly delegate* unmanaged<nint, nint, ulong, nint, nint, byte, nint> _findEvent;
        private readonly delegate* unmanaged<nint> _pushPool;
        private readonly delegate* unmanaged<nint, void> _popPool;
        private readonly nint _application, _sharedApplication, _nextEvent, _defaultMode;

        private MacQueue(nint runtime, nint foundation)
        {
            // One address serves both signatures, since objc_msgSend must be called with the
            // parameter types of the method it reaches.
            var send = NativeLibrary.GetExport(runtime, "objc_msgSend");
            _send = (delegate* unmanaged<nint, nint, nint>)send;
            _findEvent = (delegate* unmanaged<nint, nint, ulong, nint, nint, byte, nint>)send;
            _pushPool = (delegate* unmanaged<nint>)NativeLibrary.GetExport(runtime, "objc_autoreleasePoolPush");
            _popPool = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(runtime, "objc_autoreleasePoolPop");
            var getClass = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(runtime, "objc_getClass");
            var selector = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(runtime, "sel_registerName");
            fixed (byte* name = "NSApplication\0"u8)
                _application = getClass(name);
            fixed (byte* name = "sharedApplication\0"u8)
                _sharedApplication = selector(name);
            fixed (byte* name = "nextEventMatchingMask:untilDate:inMode:dequeue:\0"u8)
                _nextEvent = selector(name);
            // The export is a variable holding the string's pointer, so it is read through once.
            _defaultMode = *(nint*)NativeLibrary.GetExport(foundation, "NSDefaultRunLoopMode");
        }

        public static MacQueue? Open()
        {
            try
            {
                return new MacQueue(
                    NativeLibrary.Load("/usr/lib/libobjc.A.dylib"),
                    NativeLibrary.Load("/System/Library/Frameworks/Foundation.framework/Foundation"));
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // The Lazy keeps the null, so this is logged once at most.
                Log.Warning($"Quick clicks may be lost: {error.Message}");
                return null;
            }
        }

        // No date to wait until means that it does not wait.
        public bool HasLeftPress()
        {
            // The pool frees objects autoreleased by these calls when it is popped, so afterwards
            // press is only compared with zero, not followed.
            var pool = _pushPool();
            var application = _send(_application, _sharedApplication);
            // The last 0 is the dequeue argument; a 1 would take the press away from Raylib.
            var press = _findEvent(application, _nextEvent, LeftMouseDownMask, 0, _defaultMode, 0);
            _popPool(pool);
            return press != 0;
        }
    }
}
