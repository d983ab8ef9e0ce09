#!/usr/bin/env bash
# Brings up a one-node Slurm cluster on this machine from Debian's packages (slurm-wlm, munge), plays a batch
# of MATCHES matches (default 40, seeds from FIRST_SEED, default 1) as an array of TASKS shards (default 4),
# merges the shards' reports and checks that the merged records equal those of a single --jobs 1 run.
# Needs root (apt-get, munged, slurmd). Stops the daemons it started; leaves its files in WORK.
#   scripts/slurm-local.sh                      # 40 matches, 4 tasks
#   MATCHES=8 MATCH_SECONDS=120 scripts/slurm-local.sh
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
matches=${MATCHES:-40}
tasks=${TASKS:-4}
first=${FIRST_SEED:-1}
work=${WORK:-$(mktemp -d /tmp/kettlewick-slurm.XXXXXX)}
host=$(hostname -s)
cpus=$(nproc)
per_task=$(( cpus / tasks > 0 ? cpus / tasks : 1 ))
say() { echo "slurm-local: $*"; }

missing=()
for p in slurm-wlm munge jq; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
done
if ((${#missing[@]})); then
  say "installing ${missing[*]}"
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
fi

say "publishing the game into $work/app"
dotnet publish "$root/src/Kettlewick.Desktop" -c Release -o "$work/app" -v q -nologo >/dev/null
app="$work/app/kettlewick"

pids=()
stop() {
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  for pid in "${pids[@]}"; do wait "$pid" 2>/dev/null || true; done
}
trap stop EXIT

mkdir -p "$work/state" "$work/spool" "$work/out" /run/munge
chown munge:munge /run/munge
[[ -s /etc/munge/munge.key ]] || mungekey --create --keyfile /etc/munge/munge.key
chown munge:munge /etc/munge/munge.key
chmod 400 /etc/munge/munge.key
if ! munge -n >/dev/null 2>&1; then
  runuser -u munge -- /usr/sbin/munged --foreground >"$work/munged.out" 2>&1 &
  pids+=($!)
  for _ in $(seq 50); do munge -n >/dev/null 2>&1 && break; sleep 0.1; done
fi

export SLURM_CONF="$work/slurm.conf"
cat >"$SLURM_CONF" <<CONF
ClusterName=kettlewick
SlurmctldHost=$host
SlurmUser=root
SlurmdUser=root
AuthType=auth/munge
StateSaveLocation=$work/state
SlurmdSpoolDir=$work/spool
SlurmctldPidFile=$work/slurmctld.pid
SlurmdPidFile=$work/slurmd.pid
SlurmctldLogFile=$work/slurmctld.log
SlurmdLogFile=$work/slurmd.log
ProctrackType=proctrack/linuxproc
TaskPlugin=task/none
JobAcctGatherType=jobacct_gather/none
SelectType=select/cons_tres
SelectTypeParameters=CR_CPU
MpiDefault=none
ReturnToService=2
NodeName=$host CPUs=$cpus State=UNKNOWN
PartitionName=local Nodes=$host Default=YES MaxTime=INFINITE State=UP
CONF

/usr/sbin/slurmctld -D -f "$SLURM_CONF" >"$work/slurmctld.out" 2>&1 &
pids+=($!)
/usr/sbin/slurmd -D -f "$SLURM_CONF" >"$work/slurmd.out" 2>&1 &
pids+=($!)
say "waiting for the node"
for _ in $(seq 60); do sinfo -h -o %t 2>/dev/null | grep -qx idle && break; sleep 1; done
sinfo -h -o %t | grep -qx idle || { say "the node did not come up; see $work/slurmd.log and $work/slurmctld.log"; exit 1; }
sinfo

say "$matches matches from seed $first as an array of $tasks tasks, $per_task cores each"
start=$(date +%s)
sbatch --wait --array="0-$((tasks - 1))" --cpus-per-task="$per_task" --chdir="$work" \
  --export="ALL,KETTLEWICK=$app,MATCHES=$matches,FIRST_SEED=$first,OUT=$work/out,MATCH_SECONDS=${MATCH_SECONDS:-}" \
  "$root/scripts/slurm-shard.sh"
say "array done in $(( $(date +%s) - start )) s"

"$app" report "$work"/out/shard-*.json --out "$work/merged.json" --plots "$work/plots"
say "one process, --jobs 1, for comparison"
start=$(date +%s)
"$app" simulate --seed-range "$first..$((first + matches - 1))" ${MATCH_SECONDS:+--seconds "$MATCH_SECONDS"} --jobs 1 --quiet --report "$work/single.json" >/dev/null
say "single run done in $(( $(date +%s) - start )) s"
if diff <(jq -S .matches "$work/merged.json") <(jq -S .matches "$work/single.json") >/dev/null; then
  say "the merged report's $(jq '.matches | length' "$work/merged.json") records equal the single run's (sha256 $(jq -cS .matches "$work/merged.json" | sha256sum | cut -c1-16))"
else
  say "the merged report differs from the single run: diff <(jq -S .matches $work/merged.json) <(jq -S .matches $work/single.json)"
  exit 1
fi
