#!/usr/bin/env bash
# One shard of a simulated batch as a Slurm array task: task i of n plays its share of the seeds
# FIRST_SEED .. FIRST_SEED + MATCHES - 1 (each at most MATCH_SECONDS long, if set) and writes OUT/shard-i.json. Submitted by scripts/slurm-local.sh
# or by hand:
#   sbatch --array=0-3 --cpus-per-task=3 --export=ALL,KETTLEWICK=/path/to/kettlewick,MATCHES=40,FIRST_SEED=1,OUT=$PWD/out scripts/slurm-shard.sh
#SBATCH --job-name=kettlewick-shard
#SBATCH --output=kettlewick-shard-%a.log
set -euo pipefail

: "${KETTLEWICK:?the path of the kettlewick program}" "${MATCHES:?matches in the whole batch}" "${OUT:?folder for the reports}"
first=${FIRST_SEED:-1}
tasks=${SLURM_ARRAY_TASK_COUNT:?run as an array job}
index=${SLURM_ARRAY_TASK_ID:?run as an array job}
size=$(( (MATCHES + tasks - 1) / tasks ))
a=$(( first + index * size ))
b=$(( a + size - 1 ))
last=$(( first + MATCHES - 1 ))
(( b > last )) && b=$last
(( a > b )) && { echo "shard $index: no seeds left"; exit 0; }
exec "$KETTLEWICK" simulate --seed-range "$a..$b" ${MATCH_SECONDS:+--seconds "$MATCH_SECONDS"} --jobs "${SLURM_CPUS_PER_TASK:-1}" --quiet --report "$OUT/shard-$index.json"
