# Shared by the scripts beside it.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

# Builds a project for release, silently unless that fails, and becomes it, so that signals reach it directly. It is
# compiled ahead of time where the compiler for that can be had, which spares the start and each first use a stutter.
# Usage: launch PROJECT_FOLDER [ARGUMENT...]
launch() {
  local name output
  name=$(basename "$1")
  local folder=$root/artifacts/publish/$name
  local publish=(dotnet publish "$root/$1" --output "$folder" --verbosity quiet)
  local precompiled=(--use-current-runtime --no-self-contained -p:PublishReadyToRun=true)
  "${publish[@]}" "${precompiled[@]}" &>/dev/null || output=$("${publish[@]}" 2>&1) || { echo "$output" >&2; exit 1; }
  exec dotnet "$folder/$name.dll" "${@:2}"
}
