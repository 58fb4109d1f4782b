// Keeps track of the C library's large blocks that are still live, with the stack that asked for each, and writes them
// out whenever a file asks for it: to find which pictures a process keeps. Built and used as tools/bigblocks/trace says.
#define _GNU_SOURCE
#include <dlfcn.h>
#include <execinfo.h>
#include <fcntl.h>
#include <malloc.h>
#include <pthread.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

extern void *__libc_malloc(size_t);
extern void __libc_free(void *);
extern void *__libc_calloc(size_t, size_t);
extern void *__libc_realloc(void *, size_t);
extern void *__libc_memalign(size_t, size_t);

// The game maps blocks of this size and more apart from its heaps; BIGBLOCKS_LEAST may ask for smaller ones too.
#define LARGE (256 << 10)
#define SLOTS (1 << 16)
#define DEPTH 30
#define GONE ((void *)1)

typedef struct {
  void *at;
  size_t size;
  int since;
  int depth;
  void *stack[DEPTH];
} Block;

static Block blocks[SLOTS];
static pthread_mutex_t lock = PTHREAD_MUTEX_INITIALIZER;
static __thread int isInside;
static int written;
static size_t least = LARGE;

static unsigned slot(void *at) { return (unsigned)(((size_t)at >> 12) * 2654435761u) & (SLOTS - 1); }

static void note(void *at, size_t size) {
  if (at == NULL || size < least || isInside) {
    return;
  }

  isInside = 1;
  void *stack[DEPTH + 2];
  int depth = backtrace(stack, DEPTH + 2) - 2;
  pthread_mutex_lock(&lock);
  for (unsigned i = slot(at), k = 0; k < SLOTS; i = (i + 1) & (SLOTS - 1), k++) {
    if (blocks[i].at == NULL || blocks[i].at == GONE) {
      blocks[i] = (Block){at, size, written, depth > 0 ? depth : 0, {0}};
      memcpy(blocks[i].stack, stack + 2, sizeof(void *) * blocks[i].depth);
      break;
    }
  }

  pthread_mutex_unlock(&lock);
  isInside = 0;
}

static void forget(void *at) {
  if (at == NULL || malloc_usable_size(at) < least) {
    return;
  }

  pthread_mutex_lock(&lock);
  for (unsigned i = slot(at), k = 0; k < SLOTS && blocks[i].at != NULL; i = (i + 1) & (SLOTS - 1), k++) {
    if (blocks[i].at == at) {
      blocks[i].at = GONE;
      break;
    }
  }

  pthread_mutex_unlock(&lock);
}

void *malloc(size_t size) {
  void *at = __libc_malloc(size);
  note(at, size);
  return at;
}

void *calloc(size_t count, size_t size) {
  void *at = __libc_calloc(count, size);
  note(at, count * size);
  return at;
}

void free(void *at) {
  forget(at);
  __libc_free(at);
}

void *realloc(void *old, size_t size) {
  forget(old);
  void *at = __libc_realloc(old, size);
  note(at, size);
  return at;
}

void *memalign(size_t alignment, size_t size) {
  void *at = __libc_memalign(alignment, size);
  note(at, size);
  return at;
}

void *aligned_alloc(size_t alignment, size_t size) { return memalign(alignment, size); }

void *valloc(size_t size) { return memalign(4096, size); }

int posix_memalign(void **out, size_t alignment, size_t size) {
  void *at = memalign(alignment, size);
  if (at == NULL) {
    return 12;
  }

  *out = at;
  return 0;
}

static int describe(void *address, char *text, size_t length) {
  Dl_info info;
  if (!dladdr(address, &info) || info.dli_fname == NULL) {
    return snprintf(text, length, " ?%p", address);
  }

  const char *file = strrchr(info.dli_fname, '/');
  file = file ? file + 1 : info.dli_fname;
  return info.dli_sname
    ? snprintf(text, length, " %s:%s+%lx", file, info.dli_sname, (long)((char *)address - (char *)info.dli_saddr))
    : snprintf(text, length, " %s+%lx", file, (long)((char *)address - (char *)info.dli_fbase));
}

// One line for the request, then one for each live block: "B <request it came after> <bytes> <stack>".
static void writeOut(const char *path, const char *title) {
  isInside = 1;
  pthread_mutex_lock(&lock);
  int file = open(path, O_WRONLY | O_CREAT | O_APPEND, 0644);
  char line[4096];
  struct mallinfo2 heap = mallinfo2();
  int length = snprintf(line, sizeof line, "=== %d %s mapped %.1f MB\n", written, title, heap.hblkhd / 1048576.0);
  write(file, line, length);
  for (unsigned i = 0; i < SLOTS; i++) {
    Block *block = &blocks[i];
    if (block->at == NULL || block->at == GONE) {
      continue;
    }

    length = snprintf(line, sizeof line, "B %d %zu", block->since, block->size);
    for (int d = 0; d < block->depth && length < (int)sizeof line - 300; d++) {
      length += describe(block->stack[d], line + length, sizeof line - length);
    }

    line[length++] = '\n';
    write(file, line, length);
  }

  close(file);
  written++;
  pthread_mutex_unlock(&lock);
  isInside = 0;
}

static void *watch(void *unused) {
  isInside = 1;
  const char *log = getenv("BIGBLOCKS_LOG");
  const char *ask = getenv("BIGBLOCKS_ASK");
  for (;;) {
    usleep(50000);
    int file = open(ask, O_RDONLY);
    if (file < 0) {
      continue;
    }

    char title[256];
    int length = read(file, title, sizeof title - 1);
    close(file);
    unlink(ask);
    title[length > 0 ? length : 0] = 0;
    title[strcspn(title, "\n")] = 0;
    writeOut(log, title);
  }

  return unused;
}

// Only the process whose program is BIGBLOCKS_PROGRAM and whose command line names BIGBLOCKS_NAMED watches.
__attribute__((constructor)) static void start(void) {
  const char *log = getenv("BIGBLOCKS_LOG"), *ask = getenv("BIGBLOCKS_ASK");
  const char *program = getenv("BIGBLOCKS_PROGRAM"), *named = getenv("BIGBLOCKS_NAMED");
  if (!log || !ask || !program || !named) {
    return;
  }

  if (getenv("BIGBLOCKS_LEAST")) {
    least = strtoul(getenv("BIGBLOCKS_LEAST"), NULL, 10);
  }

  char exe[512] = {0}, command[4096] = {0};
  readlink("/proc/self/exe", exe, sizeof exe - 1);
  int file = open("/proc/self/cmdline", O_RDONLY);
  int length = file < 0 ? 0 : read(file, command, sizeof command - 1);
  if (file >= 0) {
    close(file);
  }

  for (int i = 0; i < length - 1; i++) {
    command[i] = command[i] ? command[i] : ' ';
  }

  if (strstr(exe, program) == NULL || strstr(command, named) == NULL) {
    return;
  }

  // The first stack taken loads the unwinder, which allocates: not from inside a block's noting.
  void *probe[2];
  backtrace(probe, 2);
  pthread_t watcher;
  pthread_create(&watcher, NULL, watch, NULL);
}
