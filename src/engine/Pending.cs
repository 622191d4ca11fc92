namespace Taldor.Engine.Navigation { internal static class Pending; }
namespace Taldor.Engine.Physics { internal static class Pending; }
