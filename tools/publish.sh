# Sourced by the commands at the top of the repository, which set $root.

# `publish PROJECT SOURCE...` builds a program, if anything in its source folders has changed, into the folder that it
# leaves in $published. The code is compiled ahead of time where the compiler for that can be had: it starts sooner.
publish() {
  local project=$1 report
  shift
  published="$root/artifacts/publish/$(basename "$project")/release"
  local stamp="$published/.built"
  if [ -e "$stamp" ] && [ -z "$(cd "$root" && find "$@" Directory.* -newer "$stamp" -print -quit)" ]; then
    return
  fi

  echo "Building Ravelmoor..." >&2
  local build=(dotnet publish "$root/$project" -c Release -v quiet)
  if ! "${build[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 && ! report=$("${build[@]}" 2>&1); then
    echo "$report" >&2
    exit 1
  fi
  touch "$stamp"
}
