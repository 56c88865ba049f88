# Shared by the scripts beside it.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

# Builds a project for release, silently unless that fails, and becomes it, so that signals reach it directly.
# Usage: launch PROJECT_FOLDER [ARGUMENT...]
launch() {
  local name output
  name=$(basename "$1")
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "${@:2}"
}
