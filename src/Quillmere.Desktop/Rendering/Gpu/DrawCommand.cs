using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>One mesh's copies in a call that draws many meshes, as the card reads it from a buffer.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct DrawCommand(uint IndexCount, uint InstanceCount, uint FirstIndex, int BaseVertex, uint FirstInstance);
