using System.Collections;

namespace Kettlewick.Loot;

public abstract partial class LootObject
{
    /// <summary>The pickup volume off, <see cref="ArmingSeconds"/> of waiting, the volume on; one kept per loot, so a placed-again loot arms without allocating.</summary>
    private sealed class Arming(LootObject loot) : IEnumerator
    {
        private int step;

        public LootObject Loot => loot;

        public object? Current { get; private set; }

        public Arming FromStart()
        {
            Reset();
            return this;
        }

        public bool MoveNext()
        {
            var volume = loot.pickupVolume;
            if (step++ == 0)
            {
                if (volume != null) volume.enabled = false;
                Current = ArmingWait;
                return true;
            }
            if (step == 2 && volume != null) volume.enabled = true;
            Current = null;
            return false;
        }

        public void Reset()
        {
            step = 0;
            Current = null;
        }
    }
}
