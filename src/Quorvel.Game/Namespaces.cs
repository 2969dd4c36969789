// Keeps the shared usings valid while a namespace has no class yet.
#pragma warning disable IDE0161
namespace Common { } namespace Util { } namespace Quorvel.Ads { } namespace Quorvel.Data { } namespace Quorvel.Mono { } namespace Quorvel.UI { } namespace Quorvel.Util { }
namespace Common { public static class Placeholder1; } namespace Util { public static class Placeholder2; } namespace Quorvel.Ads { public static class Placeholder3; } namespace Quorvel.Data { public static class Placeholder4; } namespace Quorvel.Mono { public static class Placeholder5; } namespace Quorvel.UI { public static class Placeholder6; } namespace Quorvel.Util { public static class Placeholder7; }
