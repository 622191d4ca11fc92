namespace Taldor.Engine.Navigation { internal static class Pending; }
